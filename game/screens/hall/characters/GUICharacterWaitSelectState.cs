namespace Bonkyard.Game;

/// <summary>On show: an emote soon after it begins and after every pause, never the same one twice in a row.</summary>
public sealed class GUICharacterWaitSelectState(GUICharacterMachine owner) : GUICharacterState(owner)
{
    public const float EmoteFade = 0.2f;

    private const float FirstEmoteDelay = 0.5f, PauseSeconds = 2;

    /// <summary>Shared, so that two characters shown one after the other differ too.</summary>
    private static readonly PerRun<int> _lastIndex = new();

    private TTimer? _nextTimer;
    private Tween? _firstEmote;

    public static IReadOnlyList<int> Emotes { get; } =
    [
        GDefine.state_happy_1, GDefine.state_happy_2, GDefine.state_angry_2, GDefine.state_angry_1,
        GDefine.state_dance_1, GDefine.state_dance_2, GDefine.state_fear,
    ];

    public override bool DoEnter(TState? preState, TStateArgs? stateArgs)
    {
        if (!base.DoEnter(preState, stateArgs))
            return false;
        queued.Clear();
        // What an earlier showing left pending would cut into this one's first emote.
        _nextTimer = null;
        _firstEmote?.Kill();
        _firstEmote = this.AfterUnscaled(FirstEmoteDelay, PlayAnimation);
        return true;
    }

    public override void OnAnimatorNormalizedUpdate(bool isInTransition, int layer, AnimatorStateInfo info)
    {
        if (!isInTransition && info.NormalizedTime > 1 && queued.Count == 0 && info.FullPathHash == GDefine.state_idle_1)
        {
            if (_nextTimer is null)
                _nextTimer = new TTimer(PauseSeconds);
            else if (_nextTimer.IsExpired())
                PlayAnimation();
        }

        base.OnAnimatorNormalizedUpdate(isInTransition, layer, info);
    }

    private void PlayAnimation()
    {
        if (phase == EStatePhase.Empty)
            return;
        _nextTimer = null;
        _lastIndex.Value = (_lastIndex.Value + Dice.Range(1, Emotes.Count)) % Emotes.Count;
        PlayAnimState(Emotes[_lastIndex.Value], EmoteFade, immediately: true);
    }
}
