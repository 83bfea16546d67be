using static Bonkyard.Game.GTopIconComp;

namespace Bonkyard.Game;

/// <summary>The level's targets in a row, the current one in the middle. Its panel pre-loads <see cref="GTopIconComp"/>.</summary>
public sealed class TargetStrip(ScrollView strip) : TLogic
{
    /// <summary>How the template lays the icons out.</summary>
    public const float TopIconGap = 35, Inset = 10;

    private readonly RectNode _content = strip.Content ?? throw new ArgumentException("The strip has no content.", nameof(strip));
    private readonly List<GTopIconComp> _icons = [];

    public void CreateTopOppoIcon(IEnumerable<int> characterKeys)
    {
        Clear();
        _icons.AddRange(characterKeys.Select(key => new GTopIconComp(key, _content)));
    }

    /// <param name="innerLevel">Counted from 1.</param>
    public void Focus(int innerLevel)
    {
        int focus = innerLevel - 1;
        if (focus < 0 || focus >= _icons.Count)
            return;

        foreach (var (index, icon) in _icons.Index())
            icon.SetIconState(index < focus ? IconState.Dead : index == focus ? IconState.Focus : IconState.Normal);
        float width = _icons[0].recttransform?.Size.X ?? NormalSize;
        float middle = Inset + focus * (width + TopIconGap) + width / 2;
        _content.AnchoredPosition = new Vector2(strip.RectNode.Size.X / 2 - middle, 0);
    }

    public void Clear()
    {
        _icons.ForEach(icon => icon.DoDestroy());
        _icons.Clear();
        _content.AnchoredPosition = Vector2.Zero;
    }
}
