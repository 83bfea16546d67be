namespace Bonkyard.Game;

/// <summary>Calls for later, which are dropped when the logic that asked for them is destroyed meanwhile.</summary>
public static class DelayedCalls
{
    extension(TLogic owner)
    {
        /// <summary>In game time.</summary>
        public Tween After(float seconds, Action call) => Tweens.After(seconds, () =>
        {
            if (!owner.isDestroyed)
                call();
        });

        /// <summary>Neither slow motion nor a pause puts it off.</summary>
        public Tween AfterUnscaled(float seconds, Action call) => owner.After(seconds, call).Unscaled();
    }
}
