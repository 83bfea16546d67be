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
        _hooks.On(_button, nameof(_button.Clicked), OpenShop);
        _hooks.On(_archive, ChangeEvent, (Action<int>)Show);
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

    /// <summary>The name of the save's event that tells the new count.</summary>
    protected abstract string ChangeEvent { get; }

    private void OpenShop() => GShopPanel.OpenOn(_shopPage);

    private void Show(int count) => _text.Value = (count - ToCome).ToString(CultureInfo.InvariantCulture);
}
