namespace Bonkyard.Platform;

/// <summary>Sets a tween up, in a chain after the call that made it.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Goes on through slow motion and pauses.</summary>
        public T Unscaled()
        {
            tween.Clock = TweenClock.Unscaled;
            return tween;
        }

        public T InPhysicsStep()
        {
            tween.Clock = TweenClock.PhysicsStep;
            return tween;
        }

        /// <summary>Plays that many times in all, or without a number until it is killed.</summary>
        public T Looped(int? passes = null)
        {
            tween.Passes = Math.Max(passes ?? float.PositiveInfinity, 1);
            return tween;
        }

        /// <summary>Is not killed by its completion.</summary>
        public T Kept()
        {
            tween.IsKept = true;
            return tween;
        }

        /// <summary>Ends when the owner is destroyed, and is killed with the owner's tweens.</summary>
        public T TiedTo(EngineObject owner)
        {
            tween.Target = owner;
            return tween;
        }

        /// <summary>After the delay, before the start value is read.</summary>
        public T OnStart(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        /// <summary>After each change, the last one too.</summary>
        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }

    extension<T>(T tween) where T : EasedTween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>Every second pass of a loop runs backwards.</summary>
        public T BackAndForth()
        {
            tween.Alternates = true;
            return tween;
        }
    }
}
