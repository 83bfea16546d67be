namespace Bonkyard.Game;

/// <summary>A column of heads behind a window, which rolls like the reel of a slot machine.</summary>
public sealed class HeadStrip
{
    private readonly RectNode _strip;
    private readonly List<int> _allKeyList;
    private readonly List<RectNode> _heads = [];
    private readonly float _headHeight;
    private Tween? _roll;

    /// <summary>The first head lies on the strip's pivot, and the others hang below it.</summary>
    public HeadStrip(RectNode strip, Vector2 headSize, IReadOnlyList<CharacterRowData> characters)
    {
        (_strip, _allKeyList, _headHeight) = (strip, [.. characters.Select(character => character.key)], headSize.Y);
        // The first head comes again at the end, so that the column can start over unseen.
        foreach (var character in characters.Count > 1 ? characters.Append(characters[0]) : characters)
        {
            var head = new RectNode($"{character.key}") { Layer = strip.Layer, Size = headSize };
            head.Add(new Image { Sprite = character.OwnedIcon, RaycastTarget = false });
            head.SetParent(strip, keepWorld: false);
            head.Pivot = head.AnchorMin = head.AnchorMax = strip.Pivot;
            head.AnchoredPosition = new Vector2(0, -_heads.Count * _headHeight);
            _heads.Add(head);
        }
    }

    public bool IsRolling => _roll is { IsPlaying: true };

    public void Show(int characterKey) => ScrollTo(_allKeyList.IndexOf(characterKey) * _headHeight);

    public void Rewind() => ScrollTo(0);

    /// <summary>Rolls past every head so many times, ever slower, and stops at that character.</summary>
    public void RollTo(int characterKey, int passes, float seconds, Action stopped)
    {
        float distance = (_allKeyList.IndexOf(characterKey) + passes * _allKeyList.Count) * _headHeight;
        _roll = Tweens.Float(0, distance, seconds, ScrollTo).Eased(Ease.OutCubic).Unscaled().TiedTo(_strip).OnComplete(stopped);
    }

    public void Stop() => _roll?.Kill();

    /// <summary>Stops, and destroys the heads.</summary>
    public void Clear()
    {
        Stop();
        _heads.ForEach(head => head.Destroy());
        _heads.Clear();
    }

    private void ScrollTo(float distance) => _strip.AnchoredPosition = new Vector2(0, distance % (_allKeyList.Count * _headHeight));
}
