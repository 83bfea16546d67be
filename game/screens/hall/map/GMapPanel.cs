using Haptic;

namespace Bonkyard.Game;

/// <summary>The level map, with the player's character beneath it. It opens with <see cref="OpenOn"/>; its play buttons lead to the
/// matching panel.</summary>
public sealed partial class GMapPanel() : GPanel<GMapPanelView>("map_panel"), IWatchAD
{
    private const float CheerSeconds = 1.8f;

    private static readonly PerRun<bool> _isFullPower = new();

    private Purse? _purse;
    private DailyRewardBadge? _badge;
    private VideoOffer? _offer;
    private GArchiveModule? _archive;

    // The reward's event is followed for the panel's life, the other panels' states only while it is open.
    private readonly TSubscriptions _lifelong = new(), _whileOpen = new();

    public LevelRoad? road { get; private set; }

    /// <summary>Whether battles start with a full fury gauge: from a watched video until the map next opens.</summary>
    public static bool IsFullPower([KeptOnPurpose("Callers pass false; it changes nothing.")] bool unused = false) => _isFullPower.Value;

    public override void DoStart()
    {
        base.DoStart();
        AddToDirveList(road = new LevelRoad(view));
        AddToDirveList(_purse = new Purse(view.gold_text, view.add_button, view.diamond_text, view.diamond_button));
        _offer = new VideoOffer(WatchAdSuccessed, WatchAdFailed) { Button = view.videoplay_button };
        view.play_button.Clicked += OnClickPlay;
        view.videoplay_button.Clicked += OnWantToWatchAds;
        view.back_button.Clicked += OnClickHome;
        view.openselect_button.Clicked += OnOpenSelect;
        view.daily_reward_button.Clicked += OnOpenDailReward;
        view.map_rawimage.Node.GetOrAdd<GMapScrollBehaviour>();
        AddToDirveList(preview = new CharacterPreview(GSelectCharacterPanel.CameraName, view.character_rawimage));
        view.videoplay_text.Value = view.play_text.Value = TTools.GetLanguageText(HallTexts.PlayLevel);
        view.videoplay2_text.Value = TTools.GetLanguageText(HallTexts.WithFullFury);
        view.rdbattle_text.Value = TTools.GetLanguageText(HallTexts.RandomBattle);
        view.mapover_text.Value = TTools.GetLanguageText(HallTexts.AllCleared);
        view.openselect_text.Value = TTools.GetLanguageText(HallTexts.Characters);
        _badge = new DailyRewardBadge(view.daily_reward_button, view.mark_image);
        _archive = Archive;
        _lifelong.On(h => _archive.onUpdateDailyRewardIsGot += h, h => _archive.onUpdateDailyRewardIsGot -= h, OnUpdateDailyRewardIsGot);
        OnUpdateDailyRewardIsGot(Archive.TodayDailyRewardIsGot);
    }

    /// <param name="mode">The game mode; the map plays against the computer whatever it is given.</param>
    /// <param name="from">Where the player comes from; kept with the opening, and read by nothing.</param>
    /// <param name="direct">Without the opening animation.</param>
    /// <param name="opened">What to do once the map is open.</param>
    public static void OpenOn(EGameMode mode, SCEnterType from, bool direct, Action<GMapPanel> opened) =>
        T.UIModule.OpenPanel(direct, opened, mode, from);

    // It takes clicks only once it has opened, or the second half of a double click on the menu's play button would land on it.
    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        _isFullPower.Value = false;
        if (args is [not EGameMode, ..])
            Log.Error("打开界面未指定游戏模式!");
        GTools.MendSave();
        _purse?.Refresh();
        OnUpdateDailyRewardIsGot(Archive.TodayDailyRewardIsGot);
        road?.CreateMapList();
        ShowSelectedCharacter();
        var panels = T.UIModule;
        _whileOpen.On(h => panels.onPanelStateChange += h, h => panels.onPanelStateChange -= h, MonPanelStateChange);
        GFireBaseEvent.UILevelSelect();
        view.videoplay_button.Node.SetActive(GADPlatformMediation.HasVideo());
    }

    public override void Closed()
    {
        preview?.Hide();
        _whileOpen.DropAll();
        base.Closed();
    }

    public override void DoDestroy()
    {
        _lifelong.DropAll();
        base.DoDestroy();
    }

    public void OnUpdateDailyRewardIsGot(int state) => _badge?.Show(state);

    public void OnWantToWatchAds() => _offer?.Show();

    public void WatchAdSuccessed()
    {
        _isFullPower.Value = true;
        OnClickPlay();
    }

    public void WatchAdFailed() => view.videoplay_button.Interactable = true;

    protected override IEnumerable<string> PreLoadComponents(object?[] args) =>
        ShortPaths(EUIAsset.Component, MapItemComp.TemplateName);

    protected override IEnumerable<string> PreLoadTextures(object?[] args) =>
        [GMapTextureMgr.PathOf(LevelRoad.MapOf(Archive.GLevelCount))];

    private static GMatchPanelArgs NextMatch()
    {
        if (LevelRoad.Locate(Archive.GLevelCount) is not { } place)
        {
            Log.Error(LevelRoad.AllCleared);
            return new GMatchPanelArgs(LevelRoad.None, EGameMode.Computer, LevelRoad.None);
        }

        int sceneKey = LevelRoad.RowOf(place).sceneKey[place.innerLevelIndex];
        int aiKey = T.SheetData<SceneSheetData>().GetRowData(sceneKey)?.AIKey ?? LevelRoad.None;
        return new GMatchPanelArgs(sceneKey, EGameMode.Computer, aiKey);
    }

    public void OnClickPlay()
    {
        PlayGame(SelectedCharacter, NextMatch());
        canvasGroup?.Interactable = false;
    }

    public void PlayGame(CharacterRowData character, GMatchPanelArgs match)
    {
        WaveGoodbye();
        OpenMatching(match, character);
    }

    /// <summary>Opens the matching panel after a cheer, for one player or for two.</summary>
    [KeptOnPurpose("Nothing calls it.")]
    public void OnRequestPlay(CharacterRowData left, CharacterRowData right, GMatchPanelArgs match)
    {
        WaveGoodbye();
        this.AfterUnscaled(CheerSeconds, () =>
        {
            if (match.gameMode == EGameMode.Computer)
                OpenMatching(match, left);
            else if (match.gameMode == EGameMode.Social)
                OpenMatching(match, left, right);
        });
    }

    public void OnOpenSelect() => T.UIModule.OpenPanel<GSelectCharacterPanel>();

    public void OnOpenDailReward() => T.UIModule.OpenPanel<GDailyRewardPanel>();

    private void WaveGoodbye()
    {
        if (HapticTools.IsSupport())
            HapticTools.Notification(NotificationFeedback.Success);
        preview?.Character?.machine?.GetState<GUICharacterWaitSelectState>()
            ?.PlayAnimState(GDefine.state_happy_2, GUICharacterWaitSelectState.EmoteFade, immediately: true);
    }

    // The map stays until the matching panel has covered it.
    private void OpenMatching(GMatchPanelArgs match, CharacterRowData left, CharacterRowData? right = null) =>
        GMatchingPanel.OpenOn(match, left, right, opened: _ => CloseSelfPanel());

    public void OnClickHome()
    {
        CloseSelfPanel();
        if (T.SceneMudule.currentScene is GHallScene)
            T.UIModule.OpenPanel<GMainPanel>();
        else
            GTools.Loading2GHallScene(GHallScene.Key);
    }
}
