/*
 * Sets up a duel between two GLocalCharacters, and gives the left one the first turn once
 * navigation is complete and the HUD has opened. The base class then runs the turns and phases. As
 * either winner is a GLocalCharacter, the duel ends on the victory screen.
 */
namespace Bonkyard.Game;

/// <summary>Two people at one pointer. Their turns never run out, and nothing is won but the duel.</summary>
public sealed class GLocal2LocalBattleScene(
    GLocal2LocalBattleScene.SceneArgs sceneArgs, SceneRowData rowData, TSceneLoader? sceneLoader)
    : GBattleScene(rowData, sceneLoader)
{
    public GLocalCharacter? leftCharacter { get; private set; }

    public GLocalCharacter? rightCharacter { get; private set; }

    /// <summary>
    /// Social sends DoBalance straight to EndGame, past the saved win date and the revive offer.
    /// </summary>
    public override EGameMode gameMode => EGameMode.Social;

    public override string level => "local";

    public override void DoStart()
    {
        base.DoStart();
        // Created after base.DoStart has arranged the obstacles, as Place looks for the ground
        // below x at once.
        leftCharacter = CreatePlayer(sceneArgs.leftKey, EStance.Left);
        rightCharacter = CreatePlayer(sceneArgs.rightKey, EStance.Right);
        JoinCharacter(leftCharacter, rightCharacter);
        Archive.localenterTime++;
    }

    public override void DoDestroy()
    {
        T.Module<TUIModule>()?.ClosePanel([], except: true);
        base.DoDestroy();
    }

    protected override void OnSceneReady() => DoNavigationSoon();

    protected override void OnNavigationComplete() => T.UIModule.OpenPanel<GGamingPanel>(callBack: _ => DoAdjust(leftCharacter));

    private GLocalCharacter CreatePlayer(int key, EStance side)
    {
        var player = new GLocalCharacter(key, this);
        Place(player, side, DrawStartX(side));
        return player;
    }

    /// <summary>The two players' characters.</summary>
    public sealed record SceneArgs(int leftKey, int rightKey);
}
