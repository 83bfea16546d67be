using Bonkyard.Game;

namespace Bonkyard.Content;

/// <summary>What lies behind the main menu: the back yard, with Pip and Bruno at play.</summary>
public sealed class Hall : IRecipeBook
{
    private const float FieldOfView = 45;

    /// <summary>The spot of the yard on which they stand, between the rows of daisies.</summary>
    private static readonly Vector3 Spot = new(0.5f, 0, 0);

    public IEnumerable<Recipe> Recipes() => [new("assets/scenes/hall.scene", Build)];

    private static SceneAsset Build()
    {
        var start = Shot(HallCameras.StartShot, HallCameras.Live, new(-1.4f, 2.9f, -9.4f), new(6, 8.5f, 0), blendSeconds: 0);
        var end = Shot(HallCameras.EndShot, HallCameras.Waiting, new(0, 1.45f, -5.9f), new(3.2f, 0, 0), blendSeconds: 1.6f);
        var camera = new Node(GDefine.gaming_camera_name) { Position = start.Position, Rotation = start.Rotation }.With(
            new Camera { FieldOfView = FieldOfView, CullingMask = LayerMask.All.Without(Kit.WidgetLayer) },
            new CameraRig { BlendEase = Ease.OutCubic });

        var players = BallGame.Build();
        players.Position = Spot;
        return new SceneAsset { Content = new Node().With(camera, start, end, players, BackYard.Build()) };
    }

    private static Node Shot(string name, int priority, Vector3 offset, Vector3 euler, float blendSeconds) =>
        new Node(name) { Position = Spot + offset, Euler = euler }
            .With(new VirtualCamera { Priority = priority, FieldOfView = FieldOfView, BlendSeconds = blendSeconds });
}
