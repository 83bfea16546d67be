/*
 * Makes saving fail through a FaultyDisk, or loading fail through ruined files, and reads the
 * message box that the game opens in answer. Start gives a session on the shared scratch folder,
 * so one session's save is what the next one loads.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

/// <summary>What the player is told when the save can't keep their progress: once, in the game's own message box.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly ScratchFolder _data = new();
    private readonly FaultyDisk _disk = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_full_disk_is_told_of_once_and_what_it_refused_is_written_when_there_is_room()
    {
        using var game = Start();
        _disk.Fault = DiskFault.DiskFull;
        Archive.gold += 7;
        var box = game.AwaitOpened<GPopupFirstPanel>().view;
        Assert.Equal(TTools.GetLanguageText(SettingsTexts.NoRoomToSave), box.content_text.Value);
        game.Click(box.left_button);
        game.AwaitClosed<GPopupFirstPanel>();

        // A second refused save must not open the box again.
        Archive.gold += 7;
        game.RunSeconds(10);
        Assert.False(T.Panel<GPopupFirstPanel>()!.isOpened);

        _disk.Fault = DiskFault.None;
        // Frames must go on running for the backlog to be written, and the limit is in real time,
        // not game time.
        Assert.True(SpinWait.SpinUntil(() => { game.Run(); return !Saves.IsBehind; }, TimeSpan.FromSeconds(20)));
    }

    [Fact]
    public void A_save_lost_with_its_backup_is_told_of_with_the_folder_that_keeps_them()
    {
        using (Start())
            Archive.gold += 7;
        using (Start())
            Archive.gold += 7;
        // Both files are ruined, since the notice is for a save lost together with its backup. The
        // gold of 0 below shows that neither was used.
        File.WriteAllText(_data[SaveFiles.DefaultFile], "rubbish");
        File.WriteAllText(_data[SaveFiles.DefaultFile + ".bak"], "rubbish");

        using var game = Playtest.Untouched(dataFolder: _data.Root, configure: settings => settings with { Disk = _disk });
        var box = game.AwaitOpened<GPopupFirstPanel>(withinSeconds: 60).view;
        Assert.Equal(TTools.GetLanguageText(SettingsTexts.SaveWasLost, _data.Root), box.content_text.Value);
        // The comparison above would also pass if the text ignored its argument, so the folder's
        // name is looked for directly.
        Assert.Contains(_data.Root, box.content_text.Value);
        Assert.Equal(0, Archive.gold);
    }

    private HeadlessGame Start() => Playtest.Start(dataFolder: _data.Root, configure: settings => settings with { Disk = _disk });
}
