namespace Bonkyard.Game;

/// <summary>Where the player goes once a battle has paid all that it has to.</summary>
public static class WayBack
{
    public static void ToMap() => GTools.OpenSelectMapPanel(GSceneModule.currentBattle?.gameMode ?? EGameMode.Social);

    /// <summary>To the map, or from a new player's tutorial to the hall.</summary>
    public static void FromLottery()
    {
        if (GSceneModule.currentBattle is { isTutorial: true } && Archive.inGuide)
            GTools.Loading2HandGuideScene(GHallScene.Key);
        else
            ToMap();
    }
}
