namespace Bonkyard.Game;

/// <summary>Where the player goes once a battle has paid all that it has to.</summary>
public static class WayBack
{
    /// <summary>How long a button that leads back waits, or the second half of a double click would land on the map's buttons.</summary>
    public const float DoubleClickSeconds = 0.3f;

    /// <summary>A new player goes from the tutorial to the hall, and everybody else to the map.</summary>
    public static bool LeadsToHall => GSceneModule.currentBattle is { isTutorial: true } && Archive.inGuide;

    public static void ToMap() => GTools.OpenSelectMapPanel(GSceneModule.currentBattle?.gameMode ?? EGameMode.Social);

    public static void FromLottery()
    {
        if (LeadsToHall)
            GTools.Loading2HandGuideScene(GHallScene.Key);
        else
            ToMap();
    }
}
