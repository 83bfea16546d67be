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
    private (GArchiveModule Archive, string Account)? _last;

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
        string account = Archive.bind_platform_id;
        // Binding a save that belonged to nobody hands its progress on to the account.
        if (_last is ({ } archive, "") && archive == Archive && account != "")
            _byAccount[account] = _byAccount[""];
        _last = (Archive, account);
        var now = Progress.Now;
        if (_byAccount.TryGetValue(account, out var earlier) && !now.Includes(earlier))
            throw new InvalidOperationException($"The player had {earlier}, and is left with {now}.");
        _byAccount[account] = now;
    }
}
