/*
 * Builds the cells once in the constructor; a roll then moves only the strip they hang on. Rewind
 * puts the strip at its start, and RollTo drives ShowRolled with a growing distance, which is
 * folded back by whole passes, so that a few cells look like a long row. A caller stops an earlier
 * roll before starting another, since only the newest tween is held for Stop.
 */
namespace Bonkyard.Game;

/// <summary>The row of prizes that rolls past the pointer. Its ends are repeated, so that it seems to have none.</summary>
public sealed class PrizeStrip : TLogic
{
    public const string CellName = "lottery_draw_component";

    private const int Passes = 4;
    private const float RollSeconds = 4;

    private readonly RectNode _strip;
    private readonly int _count;
    private readonly float _pitch, _padding, _startScrollValue, _loopScrollValue;
    private readonly List<Cell> _allComponentList = [];
    private Tween? _roll;
    private int _tick;

    public PrizeStrip(GridLayout grid, RectNode strip, IReadOnlyList<BoxRowData> prizes)
    {
        (_strip, _count) = (strip, prizes.Count);
        (_pitch, _padding) = (grid.CellSize.X + grid.Spacing.X, grid.Padding.Left);
        float visibleCells = MathF.Ceiling(Screen.Width / T.UIModule.uiScale / grid.CellSize.X);
        // Extra cells at each end fill the screen: 5 visible cells give a lead of 3, so 8 prizes
        // make 14 cells.
        int lead = (int)MathF.Ceiling((visibleCells + 1) / 2);
        _startScrollValue = _padding - lead * _pitch;
        _loopScrollValue = _startScrollValue - _count * _pitch;
        // The double remainder keeps the index in range: with 8 prizes, -3 becomes 5 and 8 becomes
        // 0.
        for (int i = -lead; _count > 0 && i < _count + lead; i++)
            AddScrollItem(prizes[(i % _count + _count) % _count]);
    }

    private float passLength => _startScrollValue - _loopScrollValue;

    /// <summary>Stops any roll, and goes back to the first prize.</summary>
    public void Rewind()
    {
        Stop();
        _strip.AnchoredPosition = new Vector2(_startScrollValue, 0);
    }

    public void Stop() => _roll?.Kill();

    public void RollTo(int index, Action arrived)
    {
        _tick = 0;
        // Whole passes do not change where the roll ends: pitch 100, padding 20, 8 prizes and
        // index 3 give 3520, which folds to 320.
        _roll = Tweens.Float(0, index * _pitch + _padding + Passes * passLength, RollSeconds, ShowRolled)
            .Eased(Ease.InOutSine).OnComplete(arrived);
    }

    /// <summary>Gives the cells back to the pool.</summary>
    public void RecycleAllScrollComponents()
    {
        RemoveFromDirveList([.. _allComponentList], destroy: true);
        _allComponentList.Clear();
    }

    public override void DoDestroy()
    {
        Stop();
        RecycleAllScrollComponents();
        base.DoDestroy();
    }

    private void ShowRolled(float distance)
    {
        // A roll needs at least one prize, as Math.Clamp throws when its upper bound is below
        // zero. The remainder takes its sign from distance, not from the negative divisor.
        int tick = Math.Clamp((int)MathF.Floor((distance % _loopScrollValue - _padding) / _pitch), 0, _count - 1);
        if (tick != _tick)
            Play(Sounds.LotteryTick);
        _tick = tick;
        _strip.AnchoredPosition = new Vector2(_startScrollValue - distance % passLength, 0);
    }

    private void AddScrollItem(BoxRowData prize)
    {
        var cell = new Cell(_strip);
        cell.view.Node.Name = $"{prize.key}";
        cell.view.icon_image.ShowIcon(prize.icon);
        cell.view.gold_num_text.Value = prize.sort == EBoxType.FreeCharater ? "" : $"+{prize.award}";
        AddToDirveList(cell);
        _allComponentList.Add(cell);
    }

    private sealed class Cell(Node strip) : TPoolUIComponent<LotterDrawComponentView>(CellName, strip);
}
