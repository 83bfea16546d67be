/*
 * Runs a battle against the computer, from placing the fighters to booking the result. Init
 * creates and joins them; navigation starts once the scene is ready, and when it completes, the
 * HUD opens and its callback gives the player the first turn. At the end OperateWhenEndGame turns
 * the winner's remaining HP into a margin for RecordWin or RecordDefeat.
 */
namespace Bonkyard.Game;

/// <summary>A level of the map: the player against the computer, for the matching score and the next level.</summary>
public class GLocal2AIBattleScene(GAISceneArgs sceneArgs, SceneRowData rowData, TSceneLoader? sceneLoader)
    : GAIBattleScene(rowData, sceneLoader)
{
    // The more HP the winner has left, the further the matching score moves.
    private const float EasyWinHp = 70;
    private const float FairWinHp = 25;

    private int _reviveCount;

    public override void DoDestroy()
    {
        T.Module<TUIModule>()?.ClosePanel([], except: true);
        base.DoDestroy();
    }

    protected override void Init()
    {
        CreateCharacter(isLeft: Archive.Operatestance != (int)EStance.Right);
        Archive.aienterTime++;
        SendGAStart();
    }

    protected override void OnSceneReady() => DoNavigationSoon();

    protected override void OnNavigationComplete() => T.UIModule.OpenPanel<GGamingPanel>(callBack: _ => DoAdjust(localCharacter));

    /// <summary>
    /// The count rises only when an offer is accepted, so after one revive the next defeat ends the
    /// battle.
    /// </summary>
    protected override bool IsPlayerCanRevive() => _reviveCount == 0;

    protected override void OperateWhenPlayerRevive() => _reviveCount++;

    protected override void OperateWhenEndGame()
    {
        // Both bounds are exclusive: 80 HP gives 2, 70 gives 1, and 25 gives 0, as does a missing
        // winner.
        int margin = winner?.crtHp switch { > EasyWinHp => 2, > FairWinHp => 1, _ => 0 };
        if (winner is GLocalCharacter)
            RecordWin(margin);
        else
            RecordDefeat(margin);
    }

    private void CreateCharacter(bool isLeft)
    {
        localCharacter = new GLocalCharacter(sceneArgs.localCharaterKey, this);
        Archive.preSelCharacter = sceneArgs.localCharaterKey;
        var starts = DrawStarts();
        firstSide = isLeft ? EStance.Left : EStance.Right;
        Place(localCharacter, firstSide, starts.Player * firstSide.Facing);
        if (GMapPanel.IsFullPower())
            localCharacter.crtMp = GDefine.fury_full;

        aiCharacter = new GAICharacter(sceneArgs.AiCharaterKey, sceneArgs.AiKey, rowData.AIDataKey, this);
        Place(aiCharacter, firstSide.Opposite, starts.Computer * firstSide.Facing);
        // The player must come first: GetCharacter pairs the first with firstSide, and the revive
        // offer takes its picture from there.
        JoinCharacter(localCharacter, aiCharacter);
    }

    private void RecordWin(int margin)
    {
        Log.Info(margin switch { 2 => "玩家赢得游刃有余", 1 => "玩家觉得稍有挑战", _ => "玩家觉得咱两水平相当" });
        if (margin > 0)
            Archive.matching_score += margin;
        SendGAComplete();
        // At level 0 or below the win still moves the score, but counts no level.
        if (GetLevel() <= 0)
            return;
        Archive.GLevelCount++;
        SendGAProgress();
    }

    private void RecordDefeat(int margin)
    {
        if (margin > 0)
            Archive.matching_score -= margin;
        Log.Info(margin switch { 2 => "AI认为玩家太菜了", 1 => "AI觉得玩家水平还可以", _ => "AI觉得玩家水平和自己相当" });
        SendGAFail();
    }
}
