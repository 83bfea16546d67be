/*
 * Draws a bar and a percentage that follow the progress of the game machine's current state.
 * Opening sets both back to zero. Each update then reads the target, lets the shown rate climb
 * toward it in small steps, and redraws only when the whole percent changes. Once full, the rate
 * stays at 1 until the next opening.
 */
namespace Tessaro;

/// <summary>Shows the progress of the application's machine. It stays open when it is full: a game's subclass closes it.</summary>
public class TBaseLoadingPanel(string templateName) : TPanel(templateName, OverEverything)
{
    private const int OverEverything = 1000;
    private const float RisePerFrame = 0.01f;
    private const float AsGoodAsFull = 0.999f;

    private TBaseLoadingPanelView? _myView;
    private float _targetRate;
    /// <summary>
    /// Null after opening, so the first update draws even at zero and turns "00%" into "0%".
    /// </summary>
    private int? _shownPercent;

    /// <summary>The progress shown, from 0 to 1.</summary>
    public float showRate { get; private set; }

    public override void DoStart()
    {
        base.DoStart();
        _myView = GetView<TBaseLoadingPanelView>();
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        (_targetRate, showRate, _shownPercent) = (0, 0, null);
        Show(0, "00%");
    }

    public override void Opened()
    {
        base.Opened();
        T.ArchiveModule.SaveAll(false);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (T.GameMachine.trunkState is TGameState state)
            _targetRate = state.progress;
        if (showRate >= 1)
            return;

        // With the target at 1, the bar still needs about 100 updates to fill. A target below the
        // shown rate pulls the bar back at once.
        showRate = MathF.Min(showRate + RisePerFrame, _targetRate);
        // Reached once per opening, because a rate of 1 makes later updates return early. The
        // margin absorbs the rounding error of the many small additions.
        if (showRate > AsGoodAsFull)
        {
            Packages.UnloadUnusedAssets();
            showRate = 1;
        }

        int percent = (int)MathF.Round(showRate * 100);
        if (percent != _shownPercent)
            Show(percent / 100f, $"{percent}%");
        _shownPercent = percent;
    }

    private void Show(float rate, string text)
    {
        _myView?.progress_bar.IfAlive()?.Value = rate;
        _myView?.progress_text.IfAlive()?.Value = text;
    }
}
