/*
 * Lays out the two-player duel screen and, as a separate component, the button for one prop.
 * Recipes passes the duel's own widgets to Hud.Aiming, which puts them among the parts common to
 * the aiming screens; the fury button goes into the prop slots instead. The private methods each
 * build one subtree, and Sparks supplies the particles for both gauge effects and the fury button.
 * Timers, countdown, fury button and the full-gauge blaze start hidden. Clips find their targets
 * by node name, so a renamed node needs its clip changed too.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

/// <summary>The duel's HUD, and the prop button that all HUDs share.</summary>
public sealed class GamingPanel : IRecipeBook
{
    /// <summary>
    /// Offsets from the top edge, negative being down. A portrait of 108 centred at -180 ends at
    /// -234, and a dial of 68 centred at -282 begins at -248, which leaves 14 between them.
    /// </summary>
    private const float GaugeHeight = -180, TimerHeight = -282;
    private const float FuryBarWidth = 186;

    /// <summary>
    /// The cancel caption goes beside its cross because under it, at -113, it would run into the
    /// left portrait, whose top is at -126.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<GamingView>("gaming_panel", () => Hud.Aiming(
            [
                Gauges("left", Icon.Pip, Sky, Leaf, inwards: 1).At(Alignment.TopLeft, 72, GaugeHeight),
                Gauges("right", Icon.Bruno, Coral, Coral, inwards: -1).At(Alignment.TopRight, -72, GaugeHeight),
                Label("versus", "VS", TextStyle.Caption with { Color = Sun, Size = 34 }, 70).At(Alignment.Top, 0, GaugeHeight + 14),
                Dial("lefttime", "lefttimepro", Mint, 68).At(Alignment.TopLeft, 72, TimerHeight).Hidden(),
                Dial("righttime", "righttimepro", Mint, 68).At(Alignment.TopRight, -72, TimerHeight).Hidden(),
                Countdown().At(Alignment.Top, 0, TimerHeight).Hidden(),
            ],
            [FuryButton().At(329, 0).Hidden()],
            cancelCaptionBeside: true)),
        Component<GPropCompView>("propcomp", PropButton),
    ];

    /// <summary>
    /// Inwards is 1 or -1 and mirrors the bars alone, so both gauges grow from the portrait towards
    /// the middle while the portrait keeps its own facing.
    /// </summary>
    private static RectNode Gauges(string side, string head, Color frame, Color health, int inwards)
    {
        // The effects hang on the node inside the bar that bears the gauge's name, so this lookup
        // depends on Bar naming it after its first argument.
        var fury = Bar($"{side}_mp", Sun, FuryBarWidth, 30, preview: 0.6f);
        ((RectNode)fury.Find($"{side}_mp")!).Holding(Charging($"{side}_ing_effect"), Blazing($"{side}_full_effect"));
        // Adding half the width turns a left edge into a centre: 42 + 93 = 135, so the fury bar
        // runs from 42 to 228. The health bar runs from 46 to 256.
        var bars = Box("bars", 0, 0, fury.At(42 + FuryBarWidth / 2, -20), Bar($"{side}_hp", health, 210, 44).At(151, 13));
        return Box($"{side}_gauges", 0, 0, bars.Scaled(inwards, 1), Portrait($"{side}_head_icon", head, frame, 108));
    }

    /// <summary>Sparks that ride on the end of a filling gauge.</summary>
    private static RectNode Charging(string name) => Box(name, 0, 0, Sparks(rate: 7, new Vector3(4, 14, 0), speed: (10, 40)))
        .At(Alignment.Left, 0, 0);

    /// <summary>
    /// Both tracks end on the value they began with, so the loop has no jump. The sparks' area is
    /// 186 - 30 = 156 wide, 15 short of the bar at either end.
    /// </summary>
    private static RectNode Blazing(string name) => Page(name,
        Pill("shine", Color.White with { A = 0.6f }, 0, 20).Cover(),
        Box("sparks", 0, 0, Sparks(rate: 16, new Vector3(FuryBarWidth - 30, 16, 0), speed: (20, 50))),
        Picture("flame", Icon.Flame, 50).At(Alignment.Right, 0, -2),
        Playing("blaze", Loop(0.7f)
            .FadeGraphic("shine", (0, 0), (0.35f, 1), (0.7f, 0))
            .Scale("flame", (0, 1), (0.35f, 1.1f, 1.22f, 1), (0.7f, 1)))).Hidden();

    /// <summary>
    /// Rate times mean lifetime gives the number alive at once: 16 a second for about 0.55 seconds
    /// is roughly 9 sparks.
    /// </summary>
    private static ParticleSystem Sparks(float rate, Vector3 area, FloatRange speed) => new()
    {
        Sprites = [Atlases.Find(Hud.Art("spark"))],
        Colors = [Cream, Color.White],
        Loops = true,
        Rate = rate,
        Shape = EmitterShape.Box,
        BoxSize = area,
        Spread = 60,
        Speed = speed,
        Lifetime = (0.4f, 0.7f),
        Size = (14, 24),
        SizeOverLife = [0, 1, 0],
    };

    /// <summary>Grows round its text: a digit, or the words for a lost turn.</summary>
    private static RectNode Countdown()
    {
        var label = Label("timeout", "5", TextStyle.Title with { Size = 52 }, 60);
        var text = label.Get<Text>()!;
        (text.FitWidth, text.MaxWidth) = (true, 400);
        // The layout adds 28 on either side of the label, so the slab is at most 400 + 56 = 456
        // wide.
        return Sliced("timeout", "common/kit/slab_coral", 96, 100).Holding(
            label,
            new HorizontalLayout { Padding = new Padding(28, 14, 28, 0), FitWidth = true },
            Playing("throb", Loop(1).Scale("", (0, 1), (0.1f, 1.16f, Settle), (0.5f, 1))));
    }

    /// <summary>
    /// Only the body throbs; the button's own box, the glow and the rays keep their size.
    /// </summary>
    private static RectNode FuryButton() => Box("fury", 120, 128,
        new Button(),
        Glow("glow", Sun, 250),
        Rays("rays", Cream with { A = 0.85f }, 230),
        Box("sparks", 0, 0, Sparks(rate: 12, new Vector3(110, 90, 0), speed: (70, 130))),
        Sliced("body", "common/kit/slab_coral", 120, 128).Solid().Holding(
            Picture("fury", Icon.Flame, 96).At(0, 28),
            Label("fury", "FURY!", TextStyle.Caption, 112).At(0, -26)),
        Playing("throb", Loop(0.8f).Scale("body", (0, 1), (0.25f, 1.08f, Settle), (0.8f, 1))));

    private static RectNode PropButton() => Box("propcomp", 108, 150,
        Label("name", "Hint", TextStyle.Caption with { Size = 26 }, 136).At(0, 76),
        Box("prop", 104, 110,
            new Button(),
            Sliced("slab", "common/kit/slab_sky", 104, 110).Solid(),
            Picture("icon", Icon.Target, 62).At(0, 9),
            Price("cost", "50", Icon.Coin, 104).Solid().Scaled(1.1f, 1.1f).At(0, -52),
            Picture("uses", "common/kit/badge_sun", 46).At(Alignment.TopRight, -4, -16)
                .Holding(Label("count", "3", TextStyle.Body with { Size = 24 }).Cover())));
}
