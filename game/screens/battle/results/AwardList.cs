namespace Bonkyard.Game;

/// <summary>A result's awards, which slide into a scroll view one by one. Its panel pre-loads <see cref="GBaladwardComp"/>.</summary>
public sealed class AwardList(RectNode content) : TLogic
{
    public const float RowPitch = 65;
    public const int VisibleRows = 5;

    /// <summary>The card's empty places, which show where the rows will slide in.</summary>
    public const string SlotName = "slot";

    private const float PauseSeconds = 0.3f, ScrollSeconds = 0.3f;

    private readonly List<GBaladwardComp> _rows = [];
    private Sequence? _sequence;
    private int _started;

    private Vector2 NewestInView => new(0, RowPitch * Math.Max(_started - VisibleRows, 0));

    public void Show(IReadOnlyList<TriggerConditionArgs> lines)
    {
        Clear();
        if (T.logEnable)
        {
            Log.Warning("待展示的奖励如下--------------------------");
            foreach (var line in lines)
                Log.Warning($"{line.desc},{line.gold},{line.count}");
        }

        _rows.AddRange(lines.Select(line => new GBaladwardComp(line, content)));
        _sequence = Tweens.Sequence();
        foreach (var row in _rows)
            _sequence.Append(row.ShowAnimation().OnStart(OnRowStart)).AppendInterval(PauseSeconds);
    }

    /// <summary>Puts every row in its place at once.</summary>
    public void Skip()
    {
        Stop();
        _rows.ForEach(row => row.ShowTipsImmediately());
        if (_rows.Count > VisibleRows)
            content.AnchoredPosition = NewestInView;
    }

    /// <summary>Leaves the list empty, and scrolled to its top.</summary>
    public void Clear()
    {
        Stop();
        _rows.ForEach(row => row.DoDestroy());
        _rows.Clear();
        _started = 0;
        content.AnchoredPosition = Vector2.Zero;
    }

    public override void DoDestroy()
    {
        Clear();
        base.DoDestroy();
    }

    private void Stop()
    {
        _sequence?.Kill();
        Tweens.Kill(content);
    }

    private void OnRowStart()
    {
        if (++_started > VisibleRows)
            Tweens.MoveAnchored(content, NewestInView, ScrollSeconds);
    }
}
