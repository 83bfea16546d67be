/*
 * Builds the animator controllers: first one with the clips, then one per character that takes
 * over its states and adds a CharacterEmoji with that character's face textures. The two sides are
 * tied only by state names, which FacesOf looks up, so a state added to SharedController needs a
 * row there or ControllerFor throws. Cast registers the shared controller as a recipe under
 * Package and hands its result to CharacterTemplate.Build.
 */
using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Expression;

namespace Bonkyard.Content;

/// <summary>The states that every character has: the clips, which all share, and the faces, which are each one's own.</summary>
public static class Repertoire
{
    public const string Package = "assets/characters/cast.controller";

    /// <summary>
    /// Has to be a constant, as FacesOf matches on it; it is also the state that a fright returns
    /// to.
    /// </summary>
    private const string Idle = "idle_1";

    /// <summary>Faces do not loop, and this many blinks last about ten minutes.</summary>
    private const int Blinks = 200;

    public static AnimatorController SharedController() => Controller("cast",
    [
        State(Idle, Moods.Idle()),
        .. Handed("RightHandedness", clip => clip),
        .. Handed("LeftHandedness", clip => clip.Mirrored()),
        State("fury_1", Moods.Fury()),
        // Nothing in a battle ends a fright.
        State("fear_1", Moods.Fear()).Then(Idle, fade: 0.1f),
        State("angry_1", Moods.Stamp()),
        State("angry_2", Moods.ShakeFists()),
        State("dance_1", Moods.Boogie()),
        State("dance_2", Moods.Twirl()),
        State("happy_1", Moods.JumpForJoy()),
        State("happy_2", Moods.Wave()),
        State("death_1", Moods.Struck()),
    ]);

    /// <summary>The shared states, with one character's faces.</summary>
    public static AnimatorController ControllerFor(
        string name, AnimatorController shared, IReadOnlyDictionary<Expression, Texture> faces)
    {
        // Faces go by the last part of the path, so LeftHandedness.throw_1 and
        // RightHandedness.throw_1 both look up throw_1. Without a dot, LastIndexOf gives -1 and
        // the whole path is kept.
        EmojiInfo Emoji(AnimatorState state) => new()
        {
            stateName = state.Path,
            emojiFrames =
            [
                .. FacesOf(state.Path[(state.Path.LastIndexOf('.') + 1)..]).Select(face => new EmojiFrame
                {
                    texture = faces[face.Expression],
                    time = Maths.RoundToInt(face.Seconds * CharacterEmoji.FramesPerSecond),
                }),
            ],
        };

        var controller = Controller(name, shared.States);
        controller.Behaviours.Add(new CharacterEmoji { emojiList = [.. shared.States.Select(Emoji)] });
        return controller;
    }

    /// <summary>
    /// Throwing poses the right hand, so side mirrors its clips for the left. The 0.5 at which
    /// adjust_1 is held is where Adjust passes through level, halfway from skyward to groundward.
    /// </summary>
    private static AnimatorState[] Handed(string hand, Func<AnimationClip, AnimationClip> side) =>
    [
        State($"{hand}.ready_1", side(Throwing.Ready())).Then($"{hand}.adjust_1", fade: 0.05f),
        State($"{hand}.adjust_1", side(Throwing.Adjust())).HeldAt(0.5f),
        State($"{hand}.throw_1", side(Throwing.Throw())),
        State($"{hand}.throw_2", side(Throwing.FuryThrow())),
    ];

    /// <summary>The last face of a state stays, whatever its time.</summary>
    private static IEnumerable<(Expression Expression, float Seconds)> FacesOf(string state) => state switch
    {
        Idle => Blinking(),
        "ready_1" or "adjust_1" => [(Keen, 0)],
        "throw_1" => [(Straining, 0.45f), (Open, 0)],
        "throw_2" => [(Angry, 0.35f), (Straining, 0.5f), (Keen, 0)],
        "fury_1" => [(Angry, 0.35f), (Straining, 1), (Angry, 0)],
        "fear_1" => [(Scared, 1.05f), (Blink, 0.13f), (Open, 0)],
        "angry_1" => [(Angry, 0.27f), (Straining, 0.13f), (Angry, 0.17f), (Straining, 0.13f), (Angry, 0)],
        "angry_2" => [(Angry, 0)],
        "dance_1" or "dance_2" => [(Cheering, 0)],
        "happy_1" or "happy_2" => [(Blink, 0.17f), (Cheering, 1.15f), (Open, 0)],
        "death_1" => [(KnockedOut, 0)],
        _ => throw new ArgumentException($"The state {state} has no faces."),
    };

    /// <summary>At uneven intervals, and now and then twice in a row.</summary>
    private static IEnumerable<(Expression, float)> Blinking()
    {
        // The pause of 0.2 s makes the double blink. One round of seven takes 21.3 + 7 * 0.13 =
        // 22.2 s, so 200 blinks last about 633 s.
        float[] pauses = [2.1f, 3.9f, 0.2f, 4.4f, 2.7f, 4.8f, 3.2f];
        return Enumerable.Range(0, Blinks).SelectMany(i => new[] { (Open, pauses[i % pauses.Length]), (Blink, 0.13f) })
            .Append((Open, 0));
    }
}
