/*
 * Runs the framework with a small set of sheets and the save module, for tests that need to end
 * the game and start it again. Restart builds a new FrameworkHost on the same scratch folder, sets
 * the calendar and then adds the modules, so saved values reach the next run through files. Tests
 * rely on the exact rows and on their order in the sheets.
 */
using Bonkyard.Content;
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Tests;

/// <summary>The game's save module on a few rows of its own, nine hours east of UTC, with a data folder that outlasts restarts.</summary>
internal sealed class SaveHost : IDisposable
{
    private static readonly TimeZoneInfo East = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);

    private readonly ScratchFolder _data = new();
    private FrameworkHost? _game;

    public SaveHost() => Restart("2026-06-15 12:00");

    public FrameworkHost Game => _game!;

    private static Recipe[] Sheets =>
    [
        Sheet<CharacterSheetData, CharacterRowData>(
            new() { key = 10002, getWays = [99] }, new() { key = 10001, getWays = [99] }, new() { key = 10003, getWays = [1, 99] }, new() { key = 10004 }),
        Sheet<DailyChallengeSheetData, DailyChallengeRowData>([.. Enumerable.Range(1, 5).Select(key => new DailyChallengeRowData { key = key, heapCount = 3 })]),
        Sheet<LevelmapSheetData, LevelmapRowData>(
            new() { key = 10003, levelpos = [.. new Vector2[15]] }, new() { key = 10001, levelpos = [.. new Vector2[10]] }, new() { key = 10002 }),
        Sheet<AudioSheetData, AudioRowData>(),
    ];

    /// <summary>Ends the game and starts it again from its files, at a local time.</summary>
    public void Restart(string localTime)
    {
        // The running game ends before the next one opens the same folder.
        _game?.Dispose();
        _game = new FrameworkHost(Sheets, configure: settings => settings with { DataFolder = _data.Root });
        _game.Calendar.Zone = East;
        // Set before the modules are added, so that they start on the intended day.
        SetClock(localTime);
        FrameworkHost.Entry.AddModule(new TAudioModule());
        FrameworkHost.Entry.AddModule(new GArchiveModule());
    }

    /// <summary>
    /// Parsing gives a time without a zone, which is then taken as East: 12:00 becomes 03:00 UTC.
    /// </summary>
    public void SetClock(string localTime) => Game.Calendar.UtcNow = TimeZoneInfo.ConvertTimeToUtc(DateTime.Parse(localTime), East);

    public void Dispose()
    {
        _game?.Dispose();
        _data.Dispose();
    }

    /// <summary>
    /// The path must be the sheet's type name in lower case, such as audiosheetdata.asset, for the
    /// game to find it.
    /// </summary>
    private static Recipe Sheet<TSheet, TRow>(params TRow[] rows) where TSheet : TSheetData<TRow>, new() where TRow : TRowData =>
        new($"assets/txlsxassets/{typeof(TSheet).Name.ToLowerInvariant()}.asset", () =>
        {
            var sheet = new TSheet();
            sheet.rows.AddRange(rows);
            return sheet;
        });
}
