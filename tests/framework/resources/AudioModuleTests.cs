/*
 * Checks how the audio module hands out, fades, pauses, stops and reuses its players, within a
 * headless game. Clips load over several frames, so most tests first run the game until a player
 * reports that it plays, and only then measure. They look at the players' state, volume, position
 * and clip.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;

namespace Bonkyard.Tests;

public sealed class AudioModuleTests : IDisposable
{
    private const int HallTune = 11000, BeachTune = 11002;

    private readonly HeadlessGame _game = Playtest.Start();

    /// <summary>
    /// Runs before each test. The test that stops all effects but one relies on currentMusic
    /// playing after this.
    /// </summary>
    public AudioModuleTests() => Audio.Clean(0, except: true);

    private static TAudioModule Audio => T.AudioModule;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_row_plays_on_no_more_players_than_its_limit_and_they_are_used_again()
    {
        TAudio?[] players = [Audio.Play(Sounds.Bonk), Audio.Play(Sounds.Bonk), Audio.Play(Sounds.Bonk)];
        // The third request gets null, because two players already have this row.
        Assert.Equal([true, true, false], players.Select(player => player != null));

        // The three seconds count from when the sound is heard, so loading time can't cut them
        // short.
        _game.RunUntil(() => players[0]!.sources.IsPlaying);
        _game.RunSeconds(3);

        Assert.All(players[..2], player => Assert.Equal((EAudioState.Sleeping, null), (player!.state, player.config)));
        Assert.Contains(Enumerable.Range(0, 3).Select(_ => Audio.Play(Sounds.Click)), players.Contains);
    }

    [Fact]
    public void A_player_that_was_stopped_while_loading_stays_silent_but_plays_its_next_row()
    {
        var player = new TAudio();
        var sheet = T.SheetData<AudioSheetData>();
        player.AttachClip(sheet.GetRowData(Sounds.FuryDrums));
        // The stop comes before any frame has run, and the half second then gives the load time to
        // finish and wrongly start the sound.
        player.Stop();
        _game.RunSeconds(0.5);
        Assert.False(player.sources.IsPlaying);

        player.AttachClip(sheet.GetRowData(Sounds.Victory));

        _game.RunUntil(() => player.sources.IsPlaying, withinSeconds: 1);
    }

    [Fact]
    public void Music_fades_in_on_real_time_follows_its_volumes_and_goes_on_where_it_was_paused()
    {
        // With game time at a standstill, only a fade on real time can raise the volume.
        Time.Scale = 0;
        var music = Audio.Play(BeachTune)!;
        _game.RunUntil(() => music.state == EAudioState.Playing);
        _game.RunSeconds(0.2);
        // About half the volume after 0.2 s.
        Assert.InRange(music.sources.Volume, 0.4f, 0.6f);

        (Audio.golbalVolume, Audio.music_volume, Audio.effect_volume) = (0.5f, 0.5f, 7);
        _game.RunSeconds(1);
        // The music plays at 0.5 * 0.5 = 0.25, and an effect volume of 7 is limited to 1.
        Assert.Equal((0.25f, 1), (music.sources.Volume, Audio.effect_volume));

        Audio.Pause(BeachTune);
        _game.RunSeconds(1);
        Assert.False(music.sources.IsPlaying);
        Audio.Resume(BeachTune);
        _game.Run();
        // 0.2 s and 1 s were played before the pause, so about 1.2 s. Had the pause counted, it
        // would be above 2.
        Assert.InRange(music.sources.Position, 1.2, 1.5);
    }

    [Fact]
    public void Stopping_all_but_one_effect_spares_that_one_and_the_music()
    {
        TAudio burning = Audio.Play(Sounds.FuryBurn)!, drums = Audio.Play(Sounds.FuryDrums)!;
        _game.RunUntil(() => burning.sources.IsPlaying && drums.sources.IsPlaying);

        // With except set, the row names the one to spare and not the one to stop.
        Audio.Stop(Sounds.FuryBurn, except: true);
        _game.RunSeconds(0.3);

        Assert.Equal([true, false, true], new[] { burning, drums, Audio.currentMusic! }.Select(player => player.sources.IsPlaying));
    }

    [Fact]
    public void A_tune_that_another_takes_over_from_is_unloaded_and_comes_back_when_asked_for()
    {
        var music = Audio.Play(HallTune)!;
        _game.RunUntil(() => music.state == EAudioState.Playing);
        // Kept here because the same player gets another clip when the next tune takes over.
        var hall = music.sources.Clip!;

        Audio.Play(BeachTune);
        _game.RunUntil(() => music.state == EAudioState.Playing);

        Assert.True(hall.IsDestroyed);
        Assert.False(T.Pool<TAudioPool>().IsAssetExists(T.SheetData<AudioSheetData>().GetRowData(HallTune)!.path));
        Audio.Play(HallTune);
        // Asks for a live clip as well, so that the destroyed one can't satisfy the wait.
        _game.RunUntil(() => music is { state: EAudioState.Playing, sources.Clip.IsDestroyed: false });
    }
}
