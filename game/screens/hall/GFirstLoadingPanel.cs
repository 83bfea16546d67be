namespace Bonkyard.Game;

/// <summary>The launch's loading panel. When its bar is full the ball hops once, and the first screen takes over.</summary>
public sealed class GFirstLoadingPanel : TFirstLoadingPanel
{
    private const float FadeSeconds = 0.5f;

    // The sheets are loaded after the asset checks, so while they run the texts come from the sheet that ships with the game.
    private static readonly string ShippedTexts = $"{TDefine.xlsx_asset_root}/text{TDefine.sheet_extension}".ToLowerInvariant();

    /// <summary>The node of the line that says that the launch waits for its server, here and on the start-up picture.</summary>
    public const string WaitingLabel = "waiting";

    private Animator? _ball_animator;
    private bool _saysWaiting;

    public GFirstLoadingPanelView view =>
        GetView<GFirstLoadingPanelView>() ?? throw TUIView.Absent<GFirstLoadingPanelView>(templateName);

    // The tutorial begins on the matching panel, and its arena must not be seen before that.
    private static bool IsFirstScreenReady =>
        GSceneModule.currentBattle is not { isTutorial: true } || T.Panel<GMatchingPanel>() is { isOpened: true };

    public override void DoStart()
    {
        base.DoStart();
        _ball_animator = view.progress_bar.Get<Animator>();
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        Tweens.Fade(view.progress_text, 1, FadeSeconds);
        _ball_animator?.Enabled = false;
        SayWaiting(false);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        bool isWaiting = T.GameMachine.trunkState is TAssetsCacheState { isWaitingForServer: true }
            || (T.GameMachine.trunkState is TLoadingState && T.LoadModule.isWaitingForServer);
        if (isWaiting != _saysWaiting)
            SayWaiting(isWaiting);
        if (showRate == 1 && _ball_animator is { Enabled: false })
        {
            Tweens.Fade(view.progress_text, 0, FadeSeconds);
            _ball_animator.Enabled = true;
            Play(Sounds.LaunchDone);
        }

        if (_ball_animator is { IsRunning: true, CurrentState.NormalizedTime: > 1 } && isOpened && IsFirstScreenReady)
            T.UIModule.ClosePanel<GFirstLoadingPanel>(direct: true);
    }

    public override void Closed()
    {
        base.Closed();
        if (T.SceneMudule.currentScene is GHallScene)
            T.UIModule.OpenPanel<GMainPanel>();
    }

    /// <summary>"Waiting for the server", in the player's language.</summary>
    public static string WaitingWords() =>
        Packages.LoadShipped<TextSheetData>(ShippedTexts)?.GetRowData(HallTexts.WaitingForServer) is { } row
            ? TTools.GetLanguageText(row, T.GameConfig.currentLanguage) : "";

    private void SayWaiting(bool isWaiting)
    {
        _saysWaiting = isWaiting;
        view.waiting_text.Value = isWaiting ? WaitingWords() : "";
    }
}
