using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Playtest;

/// <summary>Watches a game that is being abused: which panels it shows, and that the player loses nothing.</summary>
public sealed class Keeper
{
    private const int FramesBetweenLooks = 5;

    // The progress last seen on each account: after a change of account, the old account's copy holds it.
    private readonly Dictionary<string, Progress> _byAccount = [];
    private GArchiveModule? _archive;

    public Keeper(HeadlessGame game) => game.Stepped += Look;

    /// <summary>The names of the game's panels, and whether each has been on the screen.</summary>
    public Dictionary<string, bool> Panels { get; } = [];

    private void Look()
    {
        if (Time.FrameCount % FramesBetweenLooks != 0 || T.Module<TUIModule>() is not { } ui)
            return;
        foreach (var panel in ui.dirveList.OfType<TPanel>())
            Panels[panel.GetType().Name] = Panels.GetValueOrDefault(panel.GetType().Name) || panel.isOpened || panel.isOpening;
        if (TEntry.instance is { IsRunning: true } && T.Module<TSceneModule>()?.currentScene != null)
            CheckTheSave();
    }

    private void CheckTheSave()
    {
        if (Archive.gold < 0 || Archive.diamond < 0)
            throw new InvalidOperationException($"The purse holds {Archive.gold} gold and {Archive.diamond} diamonds.");
        // Binding a save that belongs to nobody hands its progress on to the account.
        if (_archive == Archive && _byAccount.Remove("", out var unbound) && Archive.bind_platform_id != "")
            _byAccount[Archive.bind_platform_id] = unbound;
        _archive = Archive;
        var now = Progress.Now;
        if (_byAccount.TryGetValue(Archive.bind_platform_id, out var earlier) && !now.Includes(earlier))
            throw new InvalidOperationException($"The player had {earlier}, and is left with {now}.");
        _byAccount[Archive.bind_platform_id] = now;
    }
}
