/*
 * Starts the framework with only the archive module added, so that no character sheet is loaded,
 * and checks that asking both stores for owned characters gives nothing.
 */
using Bonkyard.Game;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Tests;

public sealed class NoCharacterSheetTests
{
    [Fact]
    public void Without_the_character_sheet_neither_store_writes_an_owned_list()
    {
        using var data = new ScratchFolder();
        using var game = new FrameworkHost(configure: settings => settings with { DataFolder = data.Root });
        FrameworkHost.Entry.AddModule(new GArchiveModule());

        Assert.Empty(Archive.GetHaveCharacterList());
        Assert.Empty(GData.GetHaveCharacterList());
        Assert.False(Archive.HasCharacter(GDefine.guide_local_character_key));
        // Reading must not save an empty list, which a later start would find and could take for
        // the player's real one.
        Assert.Equal((false, false), (Saves.Has("have_characters"), Prefs.Has("data_have_characters")));
    }
}
