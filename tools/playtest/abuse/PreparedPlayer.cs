/*
 * Makes a temporary player folder by running the headless game in it and setting its archive to a
 * share of the levels and characters. LeaveACloudCopy plays a second, short-lived player, whose
 * save goes into a cloud folder inside this one.
 */
using Bonkyard.Desktop;
using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Playtest;

/// <summary>A player's folder as earlier play would have left it. It goes away with this object.</summary>
public sealed class PreparedPlayer : IDisposable
{
    private const int GoldForALevel = 150, DiamondsForALevel = 5;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bonkyard-player-");

    public PreparedPlayer(Career career)
    {
        // No game has run here yet, so the folder stays empty.
        if (career == Career.New)
            return;
        using var game = new HeadlessGame(dataFolder: Folder).PastTutorial().Launched();
        int Share(int all) => career == Career.Cleared ? all : all / 2;

        int levels = Share(T.Module<DataModule>()!.MaxCount);
        // With a MaxCount of 41, Midway rounds down to 20 levels: the player stands at 21 with
        // 3000 gold and 100 diamonds.
        Archive.GAnimaLevel = Archive.GLevelCount = levels + 1;
        Archive.GShootLevel = Share(T.SheetData<SlevelSheetData>().rows.Count) + 1;
        (Archive.gold, Archive.diamond) = (levels * GoldForALevel, levels * DiamondsForALevel);
        var cast = T.SheetData<CharacterSheetData>().rows.Where(row => row.getWays is [_, ..]).ToList();
        foreach (var character in cast.Take(Share(cast.Count)))
            Archive.AcquireCharacter(character.key);
        App.ReportQuit();
    }

    public string Folder => _folder.FullName;

    /// <summary>As if the player had once played on another machine under that name, which left its save in the cloud.</summary>
    public void LeaveACloudCopy(string account)
    {
        string cloud = Path.Combine(Folder, "cloud");
        // Disposed after the game that runs in it; the cloud folder lies outside it and remains.
        using var elsewhere = new PreparedPlayer(Career.New);
        using var game = new HeadlessGame(dataFolder: elsewhere.Folder, configure: settings => settings with { Servers = StandIns.Servers(cloud) })
            .PastTutorial().Launched();
        Archive.BindAccountInfo(GSetPanel.CloudPlatform, NameLogin.IdOf(account));
        // Quitting waits until a file has reached the cloud folder, or there would be no copy to
        // find.
        game.RunUntil(() => Directory.Exists(cloud) && Directory.EnumerateFiles(cloud, "*", SearchOption.AllDirectories).Any());
        App.ReportQuit();
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
