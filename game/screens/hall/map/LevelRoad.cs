/*
 * Builds the map for the saved level count and moves the player's marker along it. CreateMapList
 * turns the level into a place on a map, rebuilds the nodes and sets the marker, which walks only
 * when the saved GAnimaLevel lags behind the level. Between rebuilds, a change of the level count
 * swaps the picture alone, through ReLoadMapTexture. DoDestroy releases the nodes, the
 * subscription and the texture manager.
 */
namespace Bonkyard.Game;

/// <summary>The map that holds the player's level: its picture, its levels, and the marker that walks from one to the next.</summary>
public sealed class LevelRoad : TLogic
{
    /// <summary>As the key of a map, a scene or a profile, once every level is cleared.</summary>
    public const int None = -1;

    public const string AllCleared = "关卡全部通关";

    private const float WalkSeconds = 0.5f, WalkDelay = 0.3f;

    private static readonly Vector2 AboveLevel = new(0, 70), OnTrophy = new(10, 15);

    private readonly GArchiveModule _archive = Archive;
    private readonly GMapPanelView _view;
    private readonly GMapTextureMgr _mapTextureMgr;
    private readonly List<MapItemComp> _maplist = [];
    private readonly TSubscriptions _levels = new();
    private Tween? _avatarTw;

    public LevelRoad(GMapPanelView view)
    {
        _view = view;
        _mapTextureMgr = new GMapTextureMgr(view.map_rawimage, MapOf(_archive.GLevelCount));
        _levels.On(h => _archive.onUpdateLevelCount += h, h => _archive.onUpdateLevelCount -= h, ReLoadMapTexture);
    }

    public IReadOnlyList<MapItemComp> maplist => _maplist;

    /// <returns>None past the last map.</returns>
    public static LevelMapArgs? Locate(int level) => T.Module<DataModule>()?.GetMapArgs(level);

    public static int MapOf(int level) => Locate(level)?.mapKey ?? None;

    public static LevelmapRowData RowOf(LevelMapArgs place) => T.SheetData<LevelmapSheetData>().key2RowDataDict[place.mapKey];

    public void CreateMapList()
    {
        // Comes first because it hides the marker, which ShowOverMap or the code below it shows
        // again.
        DestroyMapList();
        int level = _archive.GLevelCount;
        var place = Locate(level);
        if (place is null)
            Log.Error(AllCleared);
        ShowOverMap(place is null);
        _mapTextureMgr.RefreshImage(MapOf(level));
        if (place is null)
            return;

        var avatar = _view.avatar_recttransform;
        avatar.SetActive(true);

        var positions = RowOf(place).levelpos;
        int current = place.innerLevelIndex;
        foreach (var (index, position) in positions.Index())
        {
            // Nodes count from 1 here and from 0 in the row: with MapBaseLevel 20 and
            // innerLevelIndex 3, index 3 becomes number 4, is the current one and reads 24.
            var item = new MapItemComp(index + 1, current + 1, $"{place.MapBaseLevel + index + 1}", _view.map_rawimage.Node);
            item.recttransform?.AnchoredPosition = position;
            _maplist.Add(item);
        }

        avatar.SiblingIndex = _view.map_rawimage.Node.Children.Count - 1;
        // The first node of a map has no node before it to walk from. With GAnimaLevel 4, level 5
        // and current 2, the marker starts at positions[1] and walks to positions[2].
        bool walks = current > 0 && _archive.GAnimaLevel < level;
        avatar.AnchoredPosition = positions[walks ? current - 1 : current] + AboveLevel;
        if (!walks)
            return;
        // Stored before the walk runs, so a rebuild during it puts the marker straight on the
        // current node.
        _archive.GAnimaLevel = level;
        _avatarTw = Tweens.MoveAnchored(avatar, positions[current] + AboveLevel, WalkSeconds).Delayed(WalkDelay);
    }

    /// <summary>Shows or hides what the map says once every level is cleared; the marker then stands on the trophy.</summary>
    public void ShowOverMap(bool state)
    {
        _view.rdbattle_image.Node.SetActive(state);
        _view.mapover_text.Node.SetActive(state);
        if (!state)
            return;
        _view.avatar_recttransform.SetActive(true);
        _view.avatar_recttransform.AnchoredPosition = OnTrophy;
    }

    public override void DoDestroy()
    {
        DestroyMapList();
        _levels.DropAll();
        _mapTextureMgr.DoDestroy();
        base.DoDestroy();
    }

    private void DestroyMapList()
    {
        _maplist.ForEach(DestroyIfLive);
        _maplist.Clear();
        // An unfinished walk would otherwise go on moving the marker after a rebuild has placed
        // it.
        _avatarTw?.Kill();
        _view.avatar_recttransform.SetActive(false);
    }

    public void ReLoadMapTexture(int level) => _mapTextureMgr.RefreshImage(MapOf(level));
}
