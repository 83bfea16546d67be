using System.Globalization;

namespace Bonkyard.Game;

/// <summary>Keeps a text equal to one of the player's currencies. The text is first set by a change or a refresh.</summary>
public abstract class CurrencyCounter : ILogic
{
    private readonly Text _text;

    // The "+" beside the text, which opens the shop.
    private readonly Button? _button;
    private readonly EShopTag _shopPage;
    private readonly GArchiveModule? _archive = T.ArchiveModule<GArchiveModule>();
    private readonly TSubscriptions _hooks = new();

    protected CurrencyCounter(Text text, Button? button, EShopTag shopPage)
    {
        (_text, _button, _shopPage) = (text, button, shopPage);
        Init();
    }

    /// <summary>However often it is called, the counter is hooked up once.</summary>
    public void Init()
    {
        DoDestroy();
        if (_button != null)
            _hooks.OnClicked(_button, OpenShop);
        if (_archive != null)
            Follow(_hooks, _archive, Show);
    }

    /// <summary>What the save holds already and a screen is yet to announce, which the counter leaves out until then.</summary>
    public int ToCome
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Refresh()
    {
        if (_archive != null)
            Show(Count(_archive));
    }

    public void DoDestroy() => _hooks.DropAll();

    protected abstract int Count(GArchiveModule archive);

    /// <summary>Hangs <paramref name="show"/> on the save's event that tells the new count.</summary>
    protected abstract void Follow(TSubscriptions hooks, GArchiveModule archive, Action<int> show);

    private void OpenShop() => GShopPanel.OpenOn(_shopPage);

    private void Show(int count) => _text.Value = (count - ToCome).ToString(CultureInfo.InvariantCulture);
}
