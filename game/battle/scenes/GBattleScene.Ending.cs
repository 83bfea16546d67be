namespace Bonkyard.Game;

public abstract partial class GBattleScene
{
    private const float RevivedHp = 50;

    /// <summary>Decides the battle when the opponent is beaten, and otherwise passes the turn.</summary>
    public virtual void DoBalance()
    {
        if (!TryNextOperate(EOperate.Balance))
        {
            DoAdjust(opponentCharacter);
            return;
        }

        (winner, loser) = (currentCharacter, opponentCharacter);
        if (gameMode == EGameMode.Social)
            EndGame();
        else if (winner is GLocalCharacter)
            OnPlayerWon();
        else
            OnComputerWon();
    }

    /// <summary>Takes the player's answer to the offer of a revive.</summary>
    public void AnswerRevive(bool isAccepted)
    {
        if (currentOperate != EOperate.Waiting || opponentCharacter is not { } player)
            return;
        if (!isAccepted)
        {
            EndGame();
            return;
        }

        Log.Info("开始复活");
        StoreOperateUntold(EOperate.Revive);
        player.crtHp = RevivedHp;
        // The killing throw has silenced it.
        PlayMusic();
        OperateWhenPlayerRevive();
        DoAdjust(player);
    }

    public void OpenEndPanel()
    {
        // A pause that came with the last hit would lie out of reach under the screens that follow, and hold them still for good.
        T.UIModule.ClosePanel<GPausePanel>(direct: true);
        T.UIModule.ClosePanel<GGamingPanel>();
        if (winner is GLocalCharacter)
        {
            Play(Sounds.Victory);
            T.UIModule.OpenPanel<GEndPanel>();
        }
        else
        {
            T.UIModule.OpenPanel<GBalancePanel>();
        }

        DoNextOperate(EOperate.Balance);
    }

    /// <summary>The place for a mode's bookkeeping, once there is a <see cref="winner"/> for good.</summary>
    protected virtual void OperateWhenEndGame()
    {
    }

    protected virtual bool IsPlayerCanRevive() => false;

    protected virtual void OperateWhenPlayerRevive()
    {
    }

    private void OnPlayerWon()
    {
        Log.Info("玩家胜利");
        Archive.SaveWinDateTime(gameMode);
        EndGame();
    }

    private void OnComputerWon()
    {
        Log.Info("AI胜利");
        if (!IsPlayerCanRevive() || !GADPlatformMediation.HasVideo())
        {
            EndGame();
            return;
        }

        StoreOperateUntold(EOperate.Waiting);
        var head = joinCharacters[0].rowData is { } player ? SheetIcons.Find(player.headicon) : null;
        GRevivePanel.OpenOn(AnswerRevive, head);
    }

    private void EndGame()
    {
        OperateWhenEndGame();
        OpenEndPanel();
    }
}
