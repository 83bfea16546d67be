namespace Bonkyard.Game;

/// <summary>Where the player goes once a battle has paid all that it has to.</summary>
public static class WayBack
{
    /// <summary>A button that leads back waits this long, so that a second click can't land on the map.</summary>
    public const float DoubleClickSeconds = 0.3f;

    /// <summary>A new player goes from the tutorial to the hall, and everybody else to the map.</summary>
    public static bool LeadsToHall => GGuideScene.isGuiding;

    public static void ToMap() => GTools.OpenSelectMapPanel(GSceneModule.currentBattle?.gameMode ?? EGameMode.Social);

    public static void FromLottery()
    {
        if (LeadsToHall)
            GTools.Loading2HandGuideScene(GHallScene.Key);
        else
            ToMap();
    }
}
