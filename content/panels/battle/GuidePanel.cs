/*
 * Makes the recipe for the panel that teaches the throw: a card with a window, the written steps
 * and a button that starts hidden, and next to the card a small stage with its own camera, two
 * characters, a ball, a floor and a garden. All of it is put together when the recipe's function
 * runs. Stage copies templates of a prop and of characters, so those must be available by then.
 * The stage and its ball start switched off.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

public sealed class GuidePanel : IRecipeBook
{
    // The little scene is twice life size, so that its flight is slow enough to follow.
    private const float Magnification = 2;
    /// <summary>
    /// The throw is tuned to these places, with 7.6 between the two actors, so moving either calls
    /// for a new BallMass.
    /// </summary>
    private const float FloorY = -1.4f, ThrowerX = -5.9f, TargetX = 1.7f;

    /// <summary>With this mass, the demonstration's fixed throw lands on the target's head.</summary>
    private const float BallMass = 9.3f;

    public IEnumerable<Recipe> Recipes() =>
    [
        Panel<GuideView>("guide_panel", () =>
        [
            Backdrop(),
            Column(
                Card(width: 620,
                    Ribbon("title", "HOW TO THROW", Sky),
                    Window(),
                    Space(4),
                    Step("press", 1, "Click and hold anywhere"),
                    Step("drag", 2, "Drag back to aim"),
                    Step("release", 3, "Let go to throw!")).Spaced(10).Named("card"),
                Box("room", 400, 140, Button("skip", "OK", Leaf, width: 400, height: 128).Hidden())).Named("tween").At(0, -30),
            Stage(),
        ]),
    ];

    /// <summary>
    /// The photo is 2048 wide and the pane only 560, so the mask hides most of it; the shift by 346
    /// brings a part left of its middle into view, on the thrower's side. The frame comes after the
    /// pane and is 8 larger each way, which covers the cut edges.
    /// </summary>
    private static RectNode Window() => Box("window", 564, 512,
        Box("pane", 560, 508, new Mask(), Photo("sim", 2048, 512).At(346, 0)),
        Sliced("frame", "tutorial/frame", 568, 516),
        Picture("draw", "tutorial/bonk", 250).At(20, 160).Tinted(Color.White with { A = 0 }).Scaled(0.5f, 0.5f),
        // On the lawn, where the hand does not hide the aim line.
        Box("pad", 0, 0, Trail(), Hand()).Scaled(0.66f, 0.66f).At(250, -130));

    private static RectNode Step(string name, int number, string preview) =>
        SandRow(
            Picture("disc", "common/kit/disc", 52).Tinted(Plum).Holding(Label("number", $"{number}", TextStyle.Light).Cover()),
            Label(name, preview, TextStyle.Body.Left)).Sized(564, 72);

    private static RectNode Trail() =>
        Hud.DragTrail("trail", dotSize: 14).Holding(Picture("start", Hud.Art("drag_start"), 64).At(Alignment.Left, 0, 0));

    // The finger's tip is the pivot, and the press shows under it.
    private static RectNode Hand()
    {
        // The scale starts and ends at 0.7, so the loop repeats without a jump.
        var ripple = Clips.Playing("ripple", Clips.Loop(0.8f).Scale("", (0, 0.7f), (0.4f, 1), (0.8f, 0.7f)));
        var hand = Picture("hand", "tutorial/hand").Sized(120, 136).At(-150, 100);
        hand.Pivot = new Vector2(44 / 120f, 0.9f);
        return hand.Holding(Picture("click_effect", "tutorial/press", 84).At(-16, 56).Holding(ripple));
    }

    private static Node Stage()
    {
        // The camera sits on the stage node itself, at the same depth as the actors, so its near
        // plane has to lie behind it for them to be drawn.
        var camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = 3.2f,
            Near = -10,
            Far = 10,
            Clearing = Clearing.Color,
            Background = Color.Hex(0xA9DFFA),
            CullingMask = LayerMask.Of(GDefine.Layer_Default, Tessaro.TDefine.Layer_UI),
        };
        // A copy, because its name, mass and state are changed here, while the template keeps the
        // mass that all props share. Props makes this template only while a cast member carries
        // the tennis ball.
        var prop = Ingredients.Use<Node>("assets/props/tennis_ball.template").Clone();
        (prop.Name, prop.Get<Rigidbody>()!.Mass) = ("prop", BallMass);
        prop.SetActive(false);
        // The box is 2 high and its centre lies 1 below FloorY, so its top is exactly the floor.
        var floor = new Node("floor") { Position = new Vector3(0, FloorY - 1, 0) }.With(new BoxCollider { Size = new Vector3(80, 2, 20) });
        var stage = new Node("sim").With(camera).With(
            Actor("left", "pip", ThrowerX, GDefine.face2right_euler), Actor("right", "bruno", TargetX, GDefine.face2left_euler), prop, floor, Yard());
        stage.SetActive(false);
        return stage;
    }

    private static Node Actor(string name, string character, float x, Vector3 facing)
    {
        var actor = Ingredients.Use<Node>($"assets/characters/{character}.template").Clone();
        (actor.Name, actor.Position, actor.Euler, actor.LocalScale) = (name, new Vector3(x, FloorY, 0), facing, new Vector3(Magnification));
        return actor;
    }

    // Seen straight on, the lawn is a painted flat.
    private static Node Yard()
    {
        // The lawn is 3 high and placed 3 below this height, so its upper edge meets the foot of
        // the fence at -1.4 + 0.9 = -0.5.
        const float fenceY = FloorY + 0.9f;
        var scenery = new Scenery();
        // The fixed seed gives the same garden at every build. Both rows below draw from it in
        // turn, so a change to the tufts can also shift the trees.
        var random = new SeededRandom(seed: 1);
        scenery.Sky.Put(Flats.Sheet(30, 3).Painted(Color.Hex(0x80D769)), 0, 3, y: fenceY - 3);
        scenery.Sky.Line([Landscape.Tuft(Color.Hex(0x4FB356)).Scaled(2)], 12, 1.1f, (2.5f, 2.5f), random, turn: 0, y: -2.95f);
        scenery.Far.Put(GardenThings.Fence(80), 0, 4, y: fenceY);
        scenery.Far.Line([Landscape.Tree(Color.Hex(0x8FD99A)), Landscape.Bush(Color.Hex(0xA3DF8A)).Scaled(2.4f)], 12, 3.4f, (7, 8), random, y: fenceY);
        return scenery.ToNode();
    }
}
