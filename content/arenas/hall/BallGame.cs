/*
 * Assembles the skit from two cloned characters, their props, one animation clip each and their
 * changing faces. Build places the actors first, since the ball's target on Bruno's head is worked
 * out in Pip's space. WithBall and WithStars then add the moving props to the body clips, and
 * Direct turns each clip and its faces into a controller. Clips find the props by node name, so
 * those names have to match between the nodes and the keys.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Expression;

namespace Bonkyard.Content;

/// <summary>
/// The skit in the hall: Pip tosses his ball twice, and the third toss bonks Bruno on the head and bounces back. Each of the
/// two has one clip of the same length, which keeps them in step for ever.
/// </summary>
internal static partial class BallGame
{
    private const string Skit = "skit", Ball = "tennis_ball", Stars = "stars";
    /// <summary>
    /// Times are in seconds from the start of the skit and must keep this order: Lob, Bonk, Catch,
    /// Recovery, Seconds. The second toss lands at 2.3, before Pip coils for the lob at 2.82.
    /// </summary>
    private const float Seconds = 8, Lob = 3, Bonk = 3.75f, Catch = 4.45f, Recovery = 5.2f;
    private const float TossSeconds = 0.6f;
    private const int BallKeysPerSecond = 60, StarCount = 4;

    private static readonly float[] Tosses = [0.6f, 1.7f];

    public static Node Build()
    {
        var pip = Actor(Pip.Character, x: -0.62f, turn: 162);
        var bruno = Actor(Bruno.Character, x: 0.62f, turn: 200);
        // The ball is Pip's child and its keys are in his space, so the spot above Bruno has to be
        // converted, after both have been placed and turned.
        var crown = pip.PointToLocal(bruno.Position + new Vector3(-0.05f, 1.17f, -0.05f));

        pip.With(Prop(Ball));
        Direct(pip, Pip.Character, WithBall(Clip(Seconds).Acted(PipActs()), crown),
            (Open, 1.3f), (Blink, 1.42f), (Open, 2.5f), (Keen, Lob + 0.1f), (Open, Bonk),
            (Scared, Catch + 0.2f), (Cheering, 6.6f), (Open, Seconds));

        // The bone hangs from the hand itself and follows it without keys, unlike the ball, which
        // has to leave the paw.
        bruno.Get<CharacterBodyInfo>()!.leftHandTransform.With(Prop("bone"));
        bruno.With(StarRing());
        Direct(bruno, Bruno.Character, WithStars(Clip(Seconds).Acted(BrunoActs())),
            (Open, 2.2f), (Blink, 2.33f), (Open, Bonk - 0.3f), (Scared, Bonk),
            (KnockedOut, 5.1f), (Angry, 7), (Blink, 7.15f), (Open, Seconds));
        return new Node("Players").With(pip, bruno);
    }

    /// <summary>The ball lies in Pip's paw, except on its flights, which begin and end wherever the paw then is.</summary>
    private static AnimationClip WithBall(AnimationClip clip, Vector3 crown)
    {
        const float gravity = 9;
        var (puppet, acts) = (new Puppet(), PipActs());
        // Poses the one shared puppet afresh for the given time and reads the paw from it, so the
        // result doesn't depend on earlier calls.
        Vector3 Paw(float time)
        {
            puppet.Take(acts(time));
            return puppet.Skeleton[Bone.LeftHand].Position + new Vector3(-0.07f, 0.11f, 0.05f);
        }

        (float From, Vector3 Start, float To, Vector3 End)[] flights =
        [
            .. Tosses.Select(at => (at, Paw(at), at + TossSeconds, Paw(at + TossSeconds))),
            (Lob, Paw(Lob), Bonk, crown),
            (Bonk, crown, Catch, Paw(Catch)),
        ];
        // A straight line between the ends plus a parabola that is zero at both of them. Halfway
        // through a toss of 0.6 seconds it adds 4.5 * 0.3 * 0.3 = 0.405. The end of a flight is
        // left out, so at Bonk only the rebound applies. Outside the flights the ball is at the
        // paw.
        Vector3 Place(float time) => flights.Where(flight => flight.From <= time && time < flight.To)
            .Select(flight => Vector3.Lerp(flight.Start, flight.End, Maths.InverseLerp(flight.From, flight.To, time))
                + Vector3.Up * gravity / 2 * (time - flight.From) * (flight.To - time))
            .DefaultIfEmpty(Paw(time)).First();

        // Both ends count, which gives 481 keys, close enough together for linear steps to follow
        // the curve.
        var times = Enumerable.Range(0, (int)(Seconds * BallKeysPerSecond) + 1).Select(key => (float)key / BallKeysPerSecond);
        return clip
            .Move(Ball, [.. times.Select(time => new ClipKey(time, Place(time).AsVector4(), Ease.Linear))])
            .Spin(Ball, [.. flights.SelectMany((flight, i) =>
                new ClipKey[] { (flight.From + 0.01f, 360 * i), (flight.To, 360 * (i + 1), Ease.Linear) })]);
    }

    private static AnimationClip WithStars(AnimationClip clip)
    {
        const float degrees = 540;
        clip.Show(Stars, (0, false), (Bonk, true), (Recovery, false))
            .Scale(Stars, (Bonk, 0.2f), (Bonk + 0.2f, 1, Overshoot), (Recovery - 0.2f, 1), (Recovery, 0.05f))
            .Turn(Stars, (Bonk, 0, 0, 0), (Recovery, 0, degrees, 0, Ease.Linear));
        // Each turns against the ring, and so keeps its face to the camera.
        for (int star = 0; star < StarCount; star++)
            clip.Turn($"{Stars}_{star}", (Bonk, 0, 0, 0), (Recovery, 0, -degrees, 0, Ease.Linear));
        return clip;
    }

    private static Node StarRing()
    {
        var mesh = Shapes.Extrusion(Contour.Rounded(0.008f, Flats.Star(5, 0.09f, 0.048f)), 0.04f, 0.012f)
            .Painted(Palette.Sun).ToMesh(Stars);
        var material = new Material { Outline = 0.012f, CastsShadow = false };
        // Four stars stand 90 degrees apart on a circle of radius 0.33.
        static Vector3 Place(int i) => Rotations.Euler(0, 360f * i / StarCount, 0).Rotate(Vector3.Forward) * 0.33f;
        Node Star(int i) => new Node($"{Stars}_{i}") { Position = Place(i) }.With(new MeshRenderer { Mesh = mesh, Material = material });

        var ring = new Node(Stars).With([.. Enumerable.Range(0, StarCount).Select(Star)]);
        ring.LocalPosition = Vector3.Up * 1.16f;
        // The ring starts hidden, and the clip shows it from Bonk to Recovery.
        ring.SetActive(false);
        return ring;
    }

    private static Node Actor(Character who, float x, float turn)
    {
        // The clone is what gets moved and given props, not the package's own node.
        var actor = Ingredients.Use<Node>(who.Package).Clone();
        (actor.Position, actor.Euler) = (Vector3.Right * x, Vector3.Up * turn);
        return actor;
    }

    /// <summary>Only the look of a prop, without its body.</summary>
    private static Node Prop(string name)
    {
        // Single throws unless exactly one prop has this name.
        var look = Ingredients.Use<Node>(Props.All.Single(prop => prop.Name == name).Package).Get<MeshRenderer>()!;
        return new Node(name).With(new MeshRenderer { Mesh = look.Mesh, Material = look.Material });
    }

    // The state leads back to itself instead of looping, as that starts the faces again too.
    private static void Direct(Node actor, Character who, AnimationClip clip, params (Expression Expression, float Until)[] faces)
    {
        // Faces give the time at which they end, but frames need a length. The ends are rounded
        // and then subtracted, so rounding errors don't add up: at 10 frames a second, ends of 1.3
        // and 1.42 become 13 and 14, a blink of one frame. The last face must end at Seconds for
        // the faces to fill the clip.
        static int Frame(float seconds) => Maths.RoundToInt(seconds * CharacterEmoji.FramesPerSecond);
        // Each expression is drawn once for a character, however often it returns.
        var drawn = faces.Select(face => face.Expression).Distinct().ToDictionary(face => face, face => FaceDrawing.Draw(who, face));
        var state = State(Skit, clip).Then(Skit);
        var frames = faces.Select((face, i) =>
            new EmojiFrame { texture = drawn[face.Expression], time = Frame(face.Until) - (i == 0 ? 0 : Frame(faces[i - 1].Until)) });

        var controller = Controller($"{who.Name} {Skit}", state);
        // The faces are tied to the state by its path.
        var emoji = new EmojiInfo { stateName = state.Path, emojiFrames = [.. frames] };
        controller.Behaviours.Add(new CharacterEmoji { emojiList = [emoji] });
        actor.Get<Animator>()!.Controller = controller;
    }
}
