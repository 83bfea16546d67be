namespace Bonkyard.Game;

public static class GBrevTools
{
    /// <summary>Opens the game's page in the store. With no store in the settings that is no web address, and is only logged.</summary>
    public static void OpenAppStoreURL() => App.OpenUrl($"{App.Settings.StoreHost.TrimEnd('/')}/store/apps/details?id={App.Identifier}");
}
