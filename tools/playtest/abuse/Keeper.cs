using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Playtest;

/// <summary>Watches a game that is being abused: which panels it shows, and that the player loses nothing.</summary>
public sealed class Keeper
{
    private const int FramesBetweenLooks = 5;

    private (GArchiveModule Archive, Progress Progress)? _last;
    private bool _wasOfferedAnotherSave;

    public Keeper(HeadlessGame game) => game.Stepped += Look;

    /// <summary>The names of the game's panels, and whether each has been on the screen.</summary>
    public Dictionary<string, bool> Panels { get; } = [];

    private void Look()
    {
        if (Time.FrameCount % FramesBetweenLooks != 0 || T.Module<TUIModule>() is not { } ui)
            return;
        foreach (var panel in ui.dirveList.OfType<TPanel>())
            Panels[panel.GetType().Name] = Panels.GetValueOrDefault(panel.GetType().Name) || panel.isOpened || panel.isOpening;
        _wasOfferedAnotherSave |= Navigator.Front is GConfirmArchivePanel;
        if (TEntry.instance is { IsRunning: true } && T.Module<TSceneModule>()?.currentScene != null)
            CheckTheSave();
    }

    private void CheckTheSave()
    {
        if (Archive.gold < 0 || Archive.diamond < 0)
            throw new InvalidOperationException($"The purse holds {Archive.gold} gold and {Archive.diamond} diamonds.");
        // Choosing the cloud's save restarts the game, and is the one way to less progress.
        if (_wasOfferedAnotherSave && _last?.Archive != Archive)
            (_last, _wasOfferedAnotherSave) = (null, false);
        var now = Progress.Now;
        if (_last is { Progress: var earlier } && !now.Includes(earlier))
            throw new InvalidOperationException($"The player had {earlier}, and is left with {now}.");
        _last = (Archive, now);
    }
}
