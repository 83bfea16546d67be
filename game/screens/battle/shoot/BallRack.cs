namespace Bonkyard.Game;

/// <summary>An icon for each ball that is left. Its panel pre-loads <see cref="GBallCountComp"/>.</summary>
public sealed class BallRack(RectNode parent) : TLogic
{
    private readonly List<GBallCountComp> _icons = [];

    /// <param name="count">The balls that are left.</param>
    /// <param name="characterKey">Whose prop they are.</param>
    [KeptOnPurpose("It logs the balls that are left at error level: a trace, not a fault.")]
    public void Show(int count, int characterKey)
    {
        if (count < 0)
            return;

        if (T.logEnable)
            Log.Error($"剩余球的个数 - {count}");
        TrimTo(count);
        while (_icons.Count < count)
        {
            _icons.Add(new GBallCountComp(characterKey, parent));
            AddToDirveList(_icons[^1]);
        }
    }

    public void Clear() => TrimTo(0);

    private void TrimTo(int count)
    {
        for (int last = _icons.Count - 1; last >= count; last--)
        {
            RemoveFromDirveList(_icons[last], destroy: true);
            _icons.RemoveAt(last);
        }
    }
}
