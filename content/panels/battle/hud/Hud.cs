using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

/// <summary>The pieces of every screen on which the player aims. Only their buttons stop the pointer.</summary>
public static partial class Hud
{
    /// <summary>The height of the middle of the prop buttons and of the power control.</summary>
    private const float ControlsHeight = 100;

    private const int TrailDots = 7;

    public static string Art(string name) => $"specially_panel/gamingpanel/{name}";

    /// <summary>All that an <see cref="Game.AimingView"/> needs, together with a HUD's own widgets.</summary>
    /// <remarks>The higher the markers' boxes, the further they keep from the top and the bottom of the screen.</remarks>
    /// <param name="cancelCaptionBeside">Puts the cancel cross's caption beside it, where something stands under it.</param>
    public static EngineObject[] Aiming(
        IEnumerable<RectNode> own, RectNode[]? inPropSlots = null, float markerHeight = 132, bool cancelCaptionBeside = false) =>
    [
        Marker("left", Alignment.Left, Icon.Pip, Sky, markerHeight),
        Marker("right", Alignment.Right, Icon.Bruno, Coral, markerHeight),
        .. own,
        Box("topright", 94, 102, IconButton("set", Icon.Pause, Lilac).At(-2, -3)).Pin(Alignment.TopRight, 22, 18),
        Box("propsbaba", 0, 0, [HintCard(), .. inPropSlots ?? []])
            .At(Alignment.BottomLeft, 28, ControlsHeight).Scaled(0.92f, 0.92f),
        PowerControl().At(Alignment.BottomRight, -158, ControlsHeight),
        Label("operate_tips", "Drag back to aim", TextStyle.Caption, 560).At(Alignment.Bottom, 0, 280).Hidden(),
        Chip("operate_info", new("angle", "Angle", "48°"), new("power", "Power", "85")).At(Alignment.Top, 0, -396).Hidden(),
        .. Banners(),
        .. DragMarkers(),
        CancelArea(cancelCaptionBeside),
    ];

    /// <summary>Its dots are anchored along it, so they spread as it is stretched.</summary>
    public static RectNode DragTrail(string name, float dotSize = 9) => Box(name, 200, dotSize, Enumerable.Range(1, TrailDots).Select(index =>
    {
        var dot = Picture("dot", "common/kit/disc", dotSize).Tinted(Color.White with { A = 0.9f });
        dot.AnchorMin = dot.AnchorMax = new Vector2(index / (TrailDots + 1f), 0.5f);
        return dot;
    })).Hidden();

    private static RectNode PowerControl() => Box(
        "powerctrl_group", 272, 90,
        Label("powerctrltitle", "Power", TextStyle.Caption with { Size = 24 }, 240).At(0, 70),
        Pill("powerctrl", Ink, 150, 54).Solid().At(0, 5),
        Bar("powerctrllength", Sun, 136, 50).At(0, 5),
        Label("powerpercent", "100", TextStyle.Caption, 100).At(0, 6),
        IconButton("powerreduce", Icon.Minus, Sky, 78).At(-99, 0),
        IconButton("poweradd", Icon.Plus, Sky, 78).At(99, 0));

    private static RectNode HintCard() => Sliced("tip_info", Art("hint_card"), 120, 160).At(49, 0).Hidden().Holding(
        Label("tipangle_lab", "Angle", new TextStyle(20, Plum), 104).At(0, 58),
        Label("tipangle_value", "48°", new TextStyle(34, Plum), 104).At(0, 26),
        Label("tippower_lab", "Power", new TextStyle(20, Color.White), 104).At(0, -16),
        Label("tippower_value", "100", new TextStyle(34, Color.White), 104).At(0, -47),
        Clips.Playing("pop", Clips.Clip(0.3f).Scale("", (0, 0.5f), (0.3f, 1, Clips.Overshoot))));

    /// <summary>The cross in the thrower's top corner, laid out for the left one. Its caption stands under it, or beside
    /// it towards the screen's middle where a portrait stands under it.</summary>
    private static RectNode CancelArea(bool captionBeside)
    {
        const float cross = 112, radius = 42, gap = 6, width = 140;
        var style = TextStyle.Caption with { Size = 20 };
        var caption = captionBeside
            ? Label("cancelArea", "Cancel", style.Left, width).At(radius + gap + width / 2, 0)
            : Label("cancelArea", "Cancel", style, width).At(0, -33);
        return Picture("cancelArea", Art("battle@region_02"), cross).Solid().At(Alignment.TopLeft, 75, -80).Hidden().Holding(caption);
    }

    private static RectNode[] DragMarkers()
    {
        static RectNode Unseen(RectNode picture)
        {
            picture.Get<Image>()!.Enabled = false;
            return picture;
        }

        return
        [
            DragTrail("touch_trail"),
            Unseen(Picture("touch_begin", Art("drag_start"), 44)),
            Unseen(Picture("touch_current", Art("drag_grip"), 84)),
        ];
    }

    /// <summary>Points past the screen's edge at a fighter there. Its tag grows round its text.</summary>
    private static RectNode Marker(string side, Alignment edge, string head, Color frame, float height)
    {
        int outwards = edge == Alignment.Right ? 1 : -1;
        var nudge = Clips.Loop(1).Slide("pointer", (0, 0, 0, 0), (0.5f, 6 * outwards, 0, 0), (1, 0, 0, 0));
        var distance = Label($"{side}_distance", "9M", TextStyle.Light with { Size = 26 }, 60);
        var text = distance.Get<Text>()!;
        text.FitWidth = text.FitHeight = true;
        var tag = Pill("tag", Ink, 80, 36).Holding(
            distance, new HorizontalLayout { Padding = new Padding(14, 2), FitWidth = true, FitHeight = true });
        return Box($"{side}_distance_info", 96, height,
                Picture("pointer", Art("pointer"), 52).At(51 * outwards, 0).Scaled(outwards, 1),
                Portrait($"{side}_opponent_icon", head, frame, 92),
                tag.Pin(Alignment.Top, 0, height / 2 + 40),
                Clips.Playing("nudge", nudge))
            .At(edge, -82 * outwards, 0).Hidden();
    }
}
