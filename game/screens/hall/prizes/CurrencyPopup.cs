/*
 * Shows a running total of gains for a short time, then closes itself. Announce opens the panel
 * with the first gain or adds to the total already due; Opened writes the total and starts the
 * timer, which DoUpdate watches. Closing clears total and timer, so the next showing starts from
 * nothing.
 */
namespace Bonkyard.Game;

/// <summary>Announces a gain that is in the save already. Gains in quick succession add up to one showing.</summary>
public abstract class CurrencyPopup(string templateName) : GPanel<CurrencyPopupView>(templateName, Depth)
{
    private const int Depth = 100;
    private const float ShowSeconds = 2;

    private TTimer? _timer;

    /// <summary>The total that is shown, or waits to be.</summary>
    public int CoinNum { get; private set; }

    public override void DoStart()
    {
        base.DoStart();
        view.effect_recttransform.SetActive(false);
        view.close_button.Clicked += AutoClose;
    }

    public override void Opened()
    {
        base.Opened();
        UpdateCoinCount($"{CoinNum}");
        Play(Sounds.Prize);
        // Starts only here, and later gains do not restart it, so two seconds cover the whole sum.
        _timer = new TTimer(ShowSeconds);
        view.effect_recttransform.SetActive(true);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (_timer?.IsExpired() == true)
            AutoClose();
    }

    public void AutoClose()
    {
        _timer = null;
        CloseSelfPanel();
    }

    /// <param name="text">The total, as it is to be read.</param>
    public void UpdateCoinCount(string text) =>
        view.coin1_meshtext.Value = view.coin2_meshtext.Value = view.coin3_meshtext.Value = $" +{text}";

    public override void Close(bool direct)
    {
        Clear();
        base.Close(direct);
    }

    public override void Closed()
    {
        Clear();
        base.Closed();
    }

    protected void Announce(int gain)
    {
        if (isClosing)
            return;
        if (!T.UIModule.IsPanelWillOpened(this))
        {
            // Set before the opening, because Opened reads it.
            CoinNum = gain;
            T.UIModule.OpenPanel(this, direct: true);
            return;
        }

        // A gain of 50 followed by one of 30 reads +80. While the panel still waits to open, only
        // the total changes, and Opened writes the text.
        CoinNum += gain;
        if (isOpening || isOpened)
            UpdateCoinCount($"{CoinNum}");
    }

    private void Clear()
    {
        view.effect_recttransform.SetActive(false);
        (CoinNum, _timer) = (0, null);
    }
}

public sealed class GCoinEffectPanel() : CurrencyPopup("coin_panel")
{
    public static void OpenCoinPanel(int num) => T.Panel<GCoinEffectPanel>()?.Announce(num);
}

public sealed class GDiamondEffectPanel() : CurrencyPopup("diamond_panel")
{
    /// <summary>
    /// Announces diamonds, in spite of its name.
    /// </summary>
    public static void OpenCoinPanel(int num) => T.Panel<GDiamondEffectPanel>()?.Announce(num);
}
