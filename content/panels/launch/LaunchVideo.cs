using Tessaro;

namespace Bonkyard.Content;

/// <summary>The logo's bonk as a film that begins and ends on the start-up picture, with the surface and camera that show it.</summary>
public sealed class LaunchVideo : IRecipeBook
{
    public const string Package = "builtin/launch_video.template";

    private const float FramesPerSecond = 30, SurfaceSize = 10;

    /// <summary>Well away from the cameras of the panels, which see the same layer.</summary>
    private static readonly Vector3 Studio = new(0, 500, 0);

    public IEnumerable<Recipe> Recipes() => [new(Package, Rig)];

    private static Node Rig()
    {
        var clip = VideoClip.Record(Ingredients.Use<Texture>(StartUp.Package), Pictures(), FramesPerSecond);
        var material = new Material { Shading = Shading.Unlit, Texture = clip.Still, Hazy = false, CastsShadow = false };
        var player = new VideoPlayer { Clip = clip };
        var surface = new Node("surface") { Layer = Kit.WidgetLayer }
            .With(new MeshRenderer { Mesh = Square(), Material = material }, player);
        var camera = StartUp.Camera(StartUp.CameraDepth + 1);
        // It is switched on once the surface has been fitted to the screen.
        camera.Enabled = false;
        var eye = new Node("camera") { LocalPosition = Vector3.Up, LocalEuler = new Vector3(90, 0, 0) }.With(camera);
        return new Node { LocalPosition = Studio }.With(surface, eye).With(new TLaunchVideo { camera = camera, videoPlayer = player });
    }

    private static Mesh Square()
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        static Vertex At(Vector2 uv) => new(new Vector3(uv.X - 0.5f, 0, uv.Y - 0.5f) * SurfaceSize, Vector3.Up, uv, Color.White);
        return new Mesh { Name = "surface", Vertices = [.. corners.Select(At)], Triangles = [0, 1, 2, 0, 2, 3] };
    }

    private static IEnumerable<Texture> Pictures() =>
        ParallelEnumerable.Range(1, (int)MathF.Round(Logo.BonkSeconds * FramesPerSecond)).AsOrdered()
            .Select(frame => PictureAt(frame / FramesPerSecond));

    /// <summary>Poses stand-ins for the logo's layers, and draws the start-up picture with the layers placed like them.</summary>
    private static Texture PictureAt(float seconds)
    {
        RectNode[] layers = [.. Logo.Layers.Select(id => new RectNode(id))];
        new Node().With(layers).Add(Clips.Playing("bonk", Logo.Bonk(Clips.Clip(Logo.BonkSeconds)))).Update(seconds);
        var drawing = new Drawing(StartUp.Source);
        foreach (var layer in layers)
            drawing[layer.Name].SetAttributeValue("transform", Transform(layer, Logo.PlaceOf(drawing, layer.Name)));
        return drawing.Draw(StartUp.Detail);
    }

    // In a drawing y runs down, and angles run clockwise.
    private static string Transform(RectNode layer, Vector2 origin) =>
        $"translate({origin.X + layer.AnchoredPosition.X} {origin.Y - layer.AnchoredPosition.Y}) rotate({-layer.LocalEuler.Z}) "
        + $"scale({layer.LocalScale.X} {layer.LocalScale.Y}) translate({-origin.X} {-origin.Y})";
}
