using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>Takes a picture of every panel that comes to the front, and reads its texts for any that do not fit.</summary>
public sealed class Gallery(string folder) : IDisposable
{
    // Long enough for what pops in to have settled.
    private const int SettlingFrames = 66;
    private const float ThumbnailScale = 1 / 3f;
    private const int Columns = 8;

    private readonly Photographer _photographer = new();
    private readonly List<Texture> _thumbnails = [];
    private readonly HashSet<Type> _seen = [], _registered = [];
    private readonly SortedSet<string> _overflows = [];
    private TPanel? _front;
    private int _frontSince;

    public int PanelsSeen => _seen.Count;

    /// <summary>The game's panels that no tour has come past.</summary>
    public IEnumerable<string> PanelsUnseen => _registered.Except(_seen).Select(panel => panel.Name).Order();

    /// <summary>The texts that the <see cref="Proofreader"/> found fault with.</summary>
    public IReadOnlyCollection<string> Overflows => _overflows;

    public HeadlessGame Follow(HeadlessGame game)
    {
        game.Stepped += () => Look(game);
        return game;
    }

    /// <summary>A picture of the moment, for a state that is not a panel's first.</summary>
    public void Take(HeadlessGame game, string name)
    {
        _photographer.Take(game.World).SavePng(Path.Combine(folder, $"{name}.png"));
        _thumbnails.Add(_photographer.Take(game.World, ThumbnailScale));
        _overflows.UnionWith(Proofreader.Faults(game.World.Front));
        _registered.UnionWith(T.UIModule.dirveList.OfType<TPanel>().Select(panel => panel.GetType()));
    }

    /// <summary>For a panel that never comes to the front for long.</summary>
    public void Take(HeadlessGame game, TPanel panel)
    {
        if (_seen.Add(panel.GetType()))
            Take(game, panel.templateName);
    }

    public void Dispose()
    {
        if (_thumbnails.Count > 0)
            Pictures.Sheet(_thumbnails, Columns).SavePng(Path.Combine(folder, "contact_sheet.png"));
        _photographer.Dispose();
    }

    private void Look(HeadlessGame game)
    {
        var front = game.Dialog is null && Navigator.Front is { isOpened: true } opened ? opened : null;
        if (front != _front)
            (_front, _frontSince) = (front, Time.FrameCount);
        else if (front != null && Time.FrameCount - _frontSince == SettlingFrames)
            Take(game, front);
    }
}
