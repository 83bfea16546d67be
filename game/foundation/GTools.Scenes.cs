namespace Bonkyard.Game;

/// <summary>The game's free functions. Every change of scene goes through one of the transitions here.</summary>
public static partial class GTools
{
    /// <summary>Past the last shoot level, those from this one on are played over and over.</summary>
    private const int FirstRepeatedShootLevel = 50;

    /// <summary>Shoot level n has the key n above this one.</summary>
    public const int ShootLevelKeyBase = 10000;

    public static void Launch2GGuideScene(int sceneKey) => ToTutorial(sceneKey, T.Launch2Scene);

    public static void Loading2GGuideScene(int sceneKey, Action<bool>? callback = null) => ToTutorial(sceneKey, T.Loading2Scene, callback);

    public static void Launch2GHallScene(int sceneKey) => ToHall(sceneKey, T.Launch2Scene, path => new GLaunchHallSceneLoader(path));

    public static void Loading2GHallScene(int sceneKey) => ToHall(sceneKey, T.Loading2Scene, path => new GHallSceneLoader(path));

    public static void Loading2HandGuideScene(int sceneKey) => ToHall(sceneKey, T.Loading2Scene, path => new GHandHallSceneLoader(path));

    public static void Loading2SelectScene(int sceneKey, EGameMode gameMode) =>
        ToHall(sceneKey, T.Loading2Scene, path => new GCHallSceneLoader(path, gameMode));

    public static void Loading2GLocal2AIBattleScene(int sceneKey, GAISceneArgs sceneArgs) => Switch(
        sceneKey,
        T.Loading2Scene,
        path => new GLocal2AIBattleSceneLoader(path).SetUsedCharacter(sceneArgs.localCharaterKey, sceneArgs.AiCharaterKey),
        (row, loader) => new GLocal2AIBattleScene(sceneArgs, row, loader));

    public static void Loading2GLocal2LocalBattleScene(int sceneKey, GLocal2LocalBattleScene.SceneArgs sceneArgs) => Switch(
        sceneKey,
        T.Loading2Scene,
        path => new GLocal2LocalBattleSceneLoader(path).SetUsedCharacter(sceneArgs.leftKey, sceneArgs.rightKey),
        (row, loader) => new GLocal2LocalBattleScene(sceneArgs, row, loader));

    public static void Loading2GOnlyShootScene(int sceneKey, GHitSceneArgs hitSceneArgs) => Switch(
        sceneKey,
        T.Loading2Scene,
        path => new GHitSceneLoader(path).SetUsedCharacter([.. hitSceneArgs.slevelRowData.cKeyList, hitSceneArgs.localCharaterKey]),
        (row, loader) => new GOnlyShootScene(hitSceneArgs, row, loader));

    /// <summary>Starts the shoot level that the player has reached, with the selected character.</summary>
    public static void Loading2GOnlyShootScene()
    {
        MendSave();
        if (GetCurrentShootLevel() is { } row)
            Loading2GOnlyShootScene(row.sceneKey, new GHitSceneArgs(Archive.preSelCharacter, row));
    }

    /// <summary>The shoot level that the player has reached; none, with an error, when the sheet lacks it.</summary>
    [KeptOnPurpose("It logs the level and the sheet's level that stands for it at error level: a trace, not a fault.")]
    public static SlevelRowData? GetCurrentShootLevel()
    {
        var sheet = T.SheetData<SlevelSheetData>();
        int level = Archive.GShootLevel;
        int real = GetPlayedShootLevel(level, sheet.key2RowDataDict.Count);
        if (T.logEnable)
        {
            Log.Error($"level = {level}");
            Log.Error($"real num = {real}");
        }

        var row = sheet.GetRowData(ShootLevelKeyBase + real);
        if (row is null)
            Log.Error($"关卡配置不正确 num = {real}");
        return row;
    }

    /// <summary>Which of the sheet's levels stands for a level number that may have run past its end.</summary>
    public static int GetPlayedShootLevel(int level, int levelCount) => level <= levelCount || levelCount == FirstRepeatedShootLevel
        ? level
        : FirstRepeatedShootLevel + (level - levelCount) % (levelCount - FirstRepeatedShootLevel);

    /// <summary>Opens the level map, and ends a running battle, whose arena stays on the screen until the next scene is loaded.</summary>
    public static void OpenSelectMapPanel(EGameMode mode)
    {
        if (T.SceneMudule.currentScene is { isDestroyed: false } scene and not GHallScene)
            scene.DoDestroy();
        OpenMapAlone(mode);
    }

    /// <summary>Shows the level map at once, and then closes every screen under it.</summary>
    internal static void OpenMapAlone(EGameMode mode) =>
        GMapPanel.OpenOn(mode, SCEnterType.Game, direct: true, _ => T.UIModule.ClosePanel([typeof(GMapPanel)], except: true));

    private static void ToTutorial(int sceneKey, SceneSwitch enter, Action<bool>? callback = null) =>
        Switch(sceneKey, enter, path => new GGuideSceneLoader(path), (row, loader) => new GGuideScene(row, loader), callback);

    private static void ToHall(int sceneKey, SceneSwitch enter, Func<string, GHallSceneLoader> loaderOf) =>
        Switch(sceneKey, enter, loaderOf, (row, loader) => new GHallScene(row, loader));

    private static void Switch(
        int sceneKey,
        SceneSwitch enter,
        Func<string, GSceneLoader> loaderOf,
        Func<SceneRowData, GSceneLoader, GScene> sceneOf,
        Action<bool>? callback = null)
    {
        if (T.SheetData<SceneSheetData>().GetRowData(sceneKey) is not { } row)
        {
            Log.Error($"There is no scene {sceneKey} to switch to.");
            callback?.Invoke(false);
            return;
        }

        var loader = loaderOf(row.scenePath);
        enter(loader, sceneOf(row, loader), callback);
    }

    private delegate void SceneSwitch(TSceneLoader loader, TScene scene, Action<bool>? callback);
}
