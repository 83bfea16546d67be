namespace Bonkyard.Content;

/// <summary>
/// The kit for clips and controllers; import it statically. Times are seconds, and a key's ease says how it is reached.
/// <code>
/// Controller("logo", State("Logo", Clip(0.8f).Scale("", (0, 0), (0.4f, 1, Overshoot))).Then("rest"), State("rest"));
/// </code>
/// </summary>
public static class Clips
{
    /// <summary>Draws back a little, then goes.</summary>
    public const Ease Anticipate = Ease.InBack;

    /// <summary>Goes too far, then settles.</summary>
    public const Ease Overshoot = Ease.OutBack;

    /// <summary>Gathers speed all the way, as a throwing arm does.</summary>
    public const Ease Whip = Ease.InCubic;

    /// <summary>Starts at full speed and comes to rest.</summary>
    public const Ease Settle = Ease.OutCubic;

    /// <summary>A clip that plays once and keeps its last pose.</summary>
    public static AnimationClip Clip(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return new AnimationClip { Length = seconds };
    }

    public static AnimationClip Loop(float seconds)
    {
        var clip = Clip(seconds);
        clip.Loops = true;
        return clip;
    }

    /// <summary>A state by its path below the base layer, such as "RightHandedness.throw_1". Without a clip, all is at rest.</summary>
    public static AnimatorState State(string path, AnimationClip? clip = null)
    {
        clip ??= Clip(1);
        if (clip.Name == "")
            clip.Name = path;
        return new AnimatorState { Path = AnimatorController.BaseLayer + path, Clip = clip };
    }

    /// <summary>A controller that starts in its first state.</summary>
    public static AnimatorController Controller(string name, params IEnumerable<AnimatorState> states)
    {
        var controller = new AnimatorController { Name = name, States = [.. states] };
        foreach (var state in controller.States)
        {
            if (controller.Find(state.FullPathHash) != state)
                throw new ArgumentException($"Controller {name} has two states {state.Path}.");
            if (state.Next is { } next && controller.Find(Animator.Hash(next)) is null)
                throw new ArgumentException($"In controller {name}, {state.Path} leads to {next}, which is not there.");
        }

        return controller;
    }

    /// <summary>An animator that does nothing but play one clip whenever it is enabled.</summary>
    public static Animator Playing(string state, AnimationClip clip) => new() { Controller = Controller(state, State(state, clip)) };

    extension(AnimatorState state)
    {
        /// <summary>Goes on to another state by itself, at a normalized time and with a fade in seconds.</summary>
        public AnimatorState Then(string path, float fade = 0, float at = 1)
        {
            (state.Next, state.ExitFade, state.ExitTime) = (AnimatorController.BaseLayer + path, fade, at);
            return state;
        }

        /// <summary>Stands still at a normalized time, until code picks another.</summary>
        public AnimatorState HeldAt(float normalizedTime)
        {
            (state.Speed, state.StartTime) = (0, normalizedTime);
            return state;
        }

        /// <summary>Shows the clip's start at 0 of a float parameter, and its end at 1.</summary>
        public AnimatorState ScrubbedBy(string parameter)
        {
            state.Parameter = parameter;
            return state;
        }

        /// <summary>Plays its own clip at 0 of a float parameter, and another at 1.</summary>
        public AnimatorState BlendedBy(string parameter, AnimationClip atOne)
        {
            (state.Parameter, state.BlendClip) = (parameter, atOne);
            return state;
        }
    }
}
