/*
 * Carries a match from the choice of characters to the start of its battle. Open stores the match,
 * picks a computer opponent where one is needed and fills both sides. Opened then starts the
 * countdown at once in mode Social, or in mode Computer a roll of the heads whose end starts it.
 * DoUpdate runs the countdown down and calls EnterGamingScene, which hands over to a live tutorial
 * or loads a new battle. _EnterSceneTime links these steps: while it is null, no battle is about
 * to start.
 */
namespace Bonkyard.Game;

/// <summary>Chooses the opponent, reveals it, and stays on the screen while the battle loads. It opens with <see cref="OpenOn"/>.</summary>
public sealed class GMatchingPanel() : GPanel<MatchingView>("matching_panel")
{
    private const float CountdownSeconds = 0.5f;
    private const int FewestPasses = 10, MostPasses = 14;
    private const float PassesPerSecond = 6;

    private static readonly Vector3 ModelPosition = new(0, -0.843f, 1.159f);
    private static readonly PreviewPose LeftPose = new(ModelPosition, new Vector3(0.1f, -157.728f, 0));
    private static readonly PreviewPose RightPose = new(ModelPosition, new Vector3(0.1f, -142.147f, 0));

    private GMatchPanelArgs? _mArgs;
    /// <summary>
    /// Kept between openings, as OpenOn may leave either out.
    /// </summary>
    private CharacterRowData? _leftCharacterData, _rightCharacterData;
    /// <summary>
    /// Set together with the computer's character and read only for a battle against the computer.
    /// </summary>
    private int _aiKey;
    private HeadStrip? _strip;
    private CharacterPreview? _left, _right;

    /// <summary>In game time; none while it is not counting.</summary>
    private float? _EnterSceneTime;

    public bool isRolling => _strip?.IsRolling == true;

    /// <summary>One that has been ended still lies under the level map, but leads to an ordinary match.</summary>
    private static GBattleScene? Tutorial =>
        GSceneModule.currentBattle is { isTutorial: true, isDestroyed: false } scene ? scene : null;

    /// <summary>Opens on a match of the player's character against the computer's, or in mode Social against a second person's.</summary>
    /// <param name="left">The player's character; none keeps the one shown last.</param>
    /// <param name="right">The second person's character, in mode Social; none keeps the one shown last.</param>
    /// <param name="direct">Without the opening animation.</param>
    /// <param name="opened">What to do once the panel is open.</param>
    public static void OpenOn(
        GMatchPanelArgs match, CharacterRowData? left, CharacterRowData? right = null, bool direct = false, Action<GMatchingPanel>? opened = null) =>
        T.UIModule.OpenPanel(direct, opened, match, left, right);

    public override void DoStart()
    {
        base.DoStart();
        _strip = new HeadStrip(
            view.right_head_icons_recttransform, view.head_icon_mask.RectNode.Size, T.SheetData<CharacterSheetData>().rows);
        AddToDirveList(_left = new CharacterPreview($"{GetType().Name} 左边模型渲染相机", view.left_model_rawimage, LeftPose));
        AddToDirveList(_right = new CharacterPreview($"{GetType().Name} 右边模型渲染相机", view.right_model_rawimage, RightPose));
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        _EnterSceneTime = null;
        if (args.Length > 0)
            _mArgs = args[0] as GMatchPanelArgs;
        // Comes before ChooseOpponent, which reads the left character's key.
        _leftCharacterData = args.At(1, _leftCharacterData);
        if (_mArgs?.gameMode == EGameMode.Social)
            _rightCharacterData = args.At(2, _rightCharacterData);
        else if (_mArgs?.gameMode == EGameMode.Computer)
            ChooseOpponent(_mArgs.aiKey);
        else
            Log.Error("待支持的游戏模式.");

        ShowCharacters();
        GFireBaseEvent.UILevelStart();
    }

    public override void Opened()
    {
        base.Opened();
        if (_mArgs?.gameMode == EGameMode.Social)
            _EnterSceneTime = CountdownSeconds;
        else if (_mArgs?.gameMode != EGameMode.Computer)
            Log.Error("待支持的游戏模式!");
        else if (_rightCharacterData != null)
            RollToOpponent(_rightCharacterData.key);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        // Subtracting from null gives null, and null does not match <= 0, so an idle countdown
        // never fires.
        _EnterSceneTime -= Time.Delta;
        if (_EnterSceneTime is not <= 0)
            return;
        // Cleared first, so the battle is entered once and not again in the next frame.
        _EnterSceneTime = null;
        EnterGamingScene();
    }

    /// <summary>
    /// Drops the countdown and the roll, so that neither leads into a battle from a closed panel;
    /// the models stay until Closed.
    /// </summary>
    public override void Close(bool direct)
    {
        _EnterSceneTime = null;
        _strip?.Stop();
        base.Close(direct);
    }

    public override void Closed()
    {
        base.Closed();
        _left?.Hide();
        _right?.Hide();
    }

    /// <summary>
    /// Sets the opponent and its profile as a pair. A profile that exists gives a character drawn
    /// from its characterTypes; a negative key, or one without a row, goes to GetAIConfig, whose
    /// first entry is the character and second the profile. A live tutorial replaces only the
    /// character.
    /// </summary>
    private void ChooseOpponent(int aiKey)
    {
        int character;
        if (aiKey >= 0 && T.SheetData<AiratioSheetData>().GetRowData(aiKey) is { } profile)
        {
            (character, _aiKey) = (GAICharacter.DrawCharacter(profile.characterTypes), aiKey);
        }
        else
        {
            int[] config = GAICharacter.GetAIConfig(_leftCharacterData?.key ?? 0, isRandom: true);
            (character, _aiKey) = (Tutorial is null ? config[0] : GDefine.guide_opponent_character_key, config[1]);
        }

        _rightCharacterData = T.SheetData<CharacterSheetData>().GetRowData(character);
    }

    private void ShowCharacters()
    {
        if (_leftCharacterData is { } left)
        {
            _left?.Show(left.key);
            view.left_head_icon_image.Sprite = left.OwnedIcon;
            view.left_name_text.Value = TTools.GetLanguageText(left.name);
        }

        if (_rightCharacterData is { } right)
        {
            _right?.Show(right.key);
            view.right_name_text.Value = TTools.GetLanguageText(right.name);
            // In mode Computer the strip is left alone here, because RollToOpponent brings it to
            // the head later.
            if (_mArgs?.gameMode == EGameMode.Social)
                _strip?.Show(right.key);
        }
    }

    private void RollToOpponent(int key)
    {
        // The upper bound is exclusive, hence the + 1. 12 passes at 6 a second take 2 seconds, so
        // each roll keeps the same average speed whatever its length.
        int passes = Dice.Range(FewestPasses, MostPasses + 1);
        _strip?.RollTo(key, passes, passes / PassesPerSecond, OnMatchComplete);
    }

    private void OnMatchComplete() => _EnterSceneTime = CountdownSeconds;

    private void EnterGamingScene()
    {
        if (Tutorial is { } tutorial)
        {
            CloseMySelf();
            tutorial.DoNavigation();
            return;
        }

        if (_mArgs is not { gameMode: EGameMode.Computer or EGameMode.Social } match)
            return;
        if ((_leftCharacterData, _rightCharacterData) is not ({ } left, { } right))
            return;
        if (T.Panel<GOtherLoadingPanel>() is { } loading)
        {
            // Arranged before the load starts below: this panel stays up until loading completes
            // and is then closed by the callback.
            loading._isMerge = true;
            loading._loadCompleteCallBack += CloseMySelf;
        }

        bool isSocial = match.gameMode == EGameMode.Social;
        // A sceneKey of 7 is used as it is against the computer, while 0 or a negative key gives a
        // random arena, as does any key in mode Social.
        int sceneKey = !isSocial && match.sceneKey > 0 ? match.sceneKey : ((GSceneModule)T.SceneMudule).GetRandomBattleSceneID();
        if (isSocial)
            GTools.Loading2GLocal2LocalBattleScene(sceneKey, new GLocal2LocalBattleScene.SceneArgs(left.key, right.key));
        else
            GTools.Loading2GLocal2AIBattleScene(sceneKey, new GAISceneArgs(left.key, right.key, _aiKey));
    }

    private void CloseMySelf() => T.UIModule.ClosePanel(this, direct: true);
}
