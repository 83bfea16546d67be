/*
 * Plays a result's character through a loop of moods. Show restarts the count, and DoUpdate then
 * waits for the idle state before it fades to the next mood of the winner's or the loser's list.
 */
namespace Bonkyard.Game;

/// <summary>The live character on top of a result: a winner keeps celebrating, and a loser grumbles now and then.</summary>
public sealed class ResultPortrait : TLogic
{
    private const float FadeSeconds = 0.15f, WinnersRest = 0.1f, LosersRest = 1.5f;

    private static readonly int[] Joy = [GDefine.state_happy_1, GDefine.state_dance_1, GDefine.state_happy_2, GDefine.state_dance_2];
    private static readonly int[] Chagrin = [GDefine.state_angry_1, GDefine.state_angry_2];

    private readonly CharacterPreview _preview;
    private bool _won;
    private int _played;

    public ResultPortrait(RawImage frame) => AddToDirveList(_preview = new CharacterPreview("result_portrait_camera", frame));

    public void Show(int characterKey, bool won)
    {
        (_won, _played) = (won, 0);
        _preview.Show(characterKey);
    }

    public void Hide() => _preview.Hide();

    public override void DoUpdate()
    {
        base.DoUpdate();
        // During a fade the current state isn't settled, so the next mood waits.
        if (_preview.Character?.animator is not { IsRunning: true, IsInTransition: false } animator)
            return;
        var state = animator.CurrentState;
        float rest = _played == 0 ? 0 : _won ? WinnersRest : LosersRest;
        // Normalized time times length gives the seconds spent idle; the first mood needs none.
        if (state.FullPathHash != GDefine.state_idle_1 || state.NormalizedTime * state.Length < rest)
            return;
        int[] moods = _won ? Joy : Chagrin;
        // The list wraps around: a winner's fifth mood has index 4 % 4 = 0, the first again.
        animator.CrossFadeSeconds(moods[_played++ % moods.Length], FadeSeconds);
    }
}
