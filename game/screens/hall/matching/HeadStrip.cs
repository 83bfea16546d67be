namespace Bonkyard.Game;

/// <summary>A column of every character's head behind a window, which rolls like the reel of a slot machine.</summary>
public sealed class HeadStrip
{
    private const int FewestPasses = 10, MostPasses = 14;
    private const float PassesPerSecond = 6;

    private readonly RectNode _strip;
    private readonly List<int> _allKeyList;
    private readonly float _headHeight;
    private Tween? _roll;

    public HeadStrip(RectNode window, RectNode strip)
    {
        var characters = T.SheetData<CharacterSheetData>().key2RowDataDict;
        (_strip, _allKeyList, _headHeight) = (strip, [.. characters.Keys], window.Size.Y);
        // The first head comes again at the end, so that the column can start over unseen.
        foreach (var (index, character) in characters.Values.Concat(characters.Values.Take(1)).Index())
        {
            var head = new RectNode($"{character.key}") { Layer = strip.Layer, Size = window.Size };
            head.Add(new Image { Sprite = character.OwnedIcon, RaycastTarget = false });
            head.SetParent(strip, keepWorld: false);
            head.AnchoredPosition = new Vector2(0, -index * _headHeight);
        }
    }

    public void Show(int characterKey) => ScrollTo(_allKeyList.IndexOf(characterKey) * _headHeight);

    public void Rewind() => ScrollTo(0);

    public void RollTo(int characterKey, Action stopped)
    {
        int passes = Dice.Range(FewestPasses, MostPasses + 1);
        float distance = (_allKeyList.IndexOf(characterKey) + passes * _allKeyList.Count) * _headHeight;
        _roll = Tweens.Float(0, distance, passes / PassesPerSecond, ScrollTo).Eased(Ease.OutCubic).Unscaled().OnComplete(stopped);
    }

    public void Stop() => _roll?.Kill();

    private void ScrollTo(float distance) => _strip.AnchoredPosition = new Vector2(0, distance % (_allKeyList.Count * _headHeight));
}
