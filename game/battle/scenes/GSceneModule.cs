namespace Bonkyard.Game;

public enum ESceneType
{
    Hall,
    BattleScene,
}

public sealed class GSceneModule : TSceneModule
{
    private ILookup<ESceneType, int>? _type2keyDict;

    /// <summary>The current scene when it is a battle, also one that has been ended under the level map.</summary>
    public static GBattleScene? currentBattle => T.Module<TSceneModule>()?.currentScene as GBattleScene;

    /// <returns>0 when the sheet has no battle scene.</returns>
    public int GetRandomBattleSceneID()
    {
        _type2keyDict ??= T.SheetData<SceneSheetData>().key2RowDataDict.Values.ToLookup(row => (ESceneType)row.type, row => row.key);
        int[] arenas = [.. _type2keyDict[ESceneType.BattleScene]];
        return arenas is [] ? 0 : Dice.Pick(arenas);
    }
}
