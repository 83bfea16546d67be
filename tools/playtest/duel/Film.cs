/*
 * Hooks into the game's step event, photographs the world at a third of its size whenever the
 * frame count is a multiple of the chosen interval, and saves a sheet for each 24 pictures.
 * Disposing unhooks it and saves what is left over, so the last pictures reach the disk only then.
 */
namespace Bonkyard.Playtest;

/// <summary>Films a game from now on, as numbered contact sheets of small pictures in reading order.</summary>
public sealed class Film : IDisposable
{
    private const int Columns = 8, Rows = 3;
    private const float Scale = 1f / 3;

    private readonly Photographer _photographer = new();
    private readonly List<Texture> _pictures = [];
    private readonly HeadlessGame _game;
    private readonly string _folder;
    private readonly int _framesPerPicture;
    private int _sheetCount;

    public Film(HeadlessGame game, string folder, int framesPerPicture)
    {
        (_game, _folder, _framesPerPicture) = (game, Directory.CreateDirectory(folder).FullName, framesPerPicture);
        game.Stepped += Expose;
    }

    public void Dispose()
    {
        _game.Stepped -= Expose;
        using (_photographer)
            SaveSheet();
    }

    private void Expose()
    {
        // Counts the clock's frames, not the film's: at an interval of 10, a film begun at frame
        // 57 starts with frame 60.
        if (Time.FrameCount % _framesPerPicture != 0)
            return;
        _pictures.Add(_photographer.Take(_game.World, Scale));
        if (_pictures.Count == Columns * Rows)
            SaveSheet();
    }

    private void SaveSheet()
    {
        // Disposal just after a full sheet finds no pictures left.
        if (_pictures is [])
            return;
        Pictures.Sheet(_pictures, Columns).SavePng(Path.Combine(_folder, $"sheet_{++_sheetCount:000}.png"));
        _pictures.Clear();
    }
}
