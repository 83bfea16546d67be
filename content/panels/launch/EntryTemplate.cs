using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Content;

/// <summary>The node that the framework runs on, of which the launch manager makes a copy at the launch and at each restart.</summary>
public sealed class EntryTemplate : IRecipeBook
{
    public const string Package = "builtin/entry.template";

    private const string FirstPanel = "first_loading_panel";

    public IEnumerable<Recipe> Recipes() =>
    [
        new(Package, Entry),
        new("assets/tshaders/uigray.shader", () => new Shader { FullName = Shader.GreyWidgets }),
    ];

    private static Node Entry()
    {
        // Every panel copies its camera and its scaler from these.
        var camera = new Camera { Depth = TDefine.Panel_Depth_Start, Clearing = Clearing.Nothing, Orthographic = true, Enabled = false };
        var scaler = new CanvasScaler();
        var canvas = new RectNode(TDefine.UI_CANVAS_NAME)
            .With(new Canvas { Camera = camera, Enabled = false }, scaler, new BaseCanvasSetting { canvasScaler = scaler });
        var video = Ingredients.Use<Node>(LaunchVideo.Package).Clone();
        // It shows before any manifest is known, so it can't come from the pool as other panels do.
        var loading = Ingredients.Use<Node>($"assets/tpanels/{FirstPanel}.template").Clone();
        return new Node()
            .With(new Node("templet_camera").With(camera), canvas, video, new RectNode($"{FirstPanel}_canvas").With(loading))
            .With(new AudioListener(), new GEntry { launchVideoPlayer = video.Get<TLaunchVideo>() });
    }
}
