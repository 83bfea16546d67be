using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Content.Kit;

namespace Bonkyard.Content;

/// <summary>What is seen before anything else has loaded: the window's icon, the start-up picture and the scene that holds it.</summary>
public sealed class StartUp : IRecipeBook
{
    public const string Source = "pictures/start_up.svg", Package = "builtin/start_up.texture";

    /// <summary>Texels to a screen unit: sharp on a tall display, and still quick to show.</summary>
    public const float Detail = 1.25f;

    /// <summary>Over the cameras of any scene, and under those of the panels.</summary>
    public const float CameraDepth = 10;

    public IEnumerable<Recipe> Recipes() =>
    [
        new(Package, () => new Drawing(Source).Draw(Detail)),
        new("builtin/icon.texture", () => new Drawing("pictures/icon.svg").Draw(scale: 2)),
        new("builtin/launch.scene", LaunchScene),
    ];

    public static RectNode Picture() => Photo("picture", Screen.Width, Screen.Height, Ingredients.Use<Texture>(Package)).Cover();

    public static Camera Camera(float depth) => new()
    {
        Depth = depth,
        Clearing = Clearing.Color,
        Background = Palette.Ink,
        Orthographic = true,
        CullingMask = LayerMask.Of(WidgetLayer),
    };

    private static SceneAsset LaunchScene()
    {
        var camera = Camera(CameraDepth);
        // Where the loading panel says it, for a launch that waits for its server before that panel can open.
        var waiting = Label(GFirstLoadingPanel.WaitingLabel, "", TextStyle.Caption, 640).At(Alignment.Bottom, 0, 230);
        var canvas = Finish(Box("canvas", Screen.Width, Screen.Height, new Canvas { Camera = camera }, Picture(), waiting));
        var startUi = new Node("start_ui").With(new Node("camera").With(camera), canvas);
        var manager = new TLaunchManager { entryTemplate = Ingredients.Use<Node>(EntryTemplate.Package), _start_ui = startUi };
        var services = new Node("services").With(new GSdkHelper(), new GFireBaseInit());
        return new SceneAsset { Content = new Node().With(new Node("launch").With(startUi).With(manager), services) };
    }
}
