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

    protected CurrencyCounter(Text text, Button? button, EShopTag shopPage)
    {
        (_text, _button, _shopPage) = (text, button, shopPage);
        Init();
    }

    /// <summary>However often it is called, the counter is hooked up once.</summary>
    public void Init()
    {
        DoDestroy();
        _button?.Clicked += OpenShop;
        if (_archive != null)
            Follow(_archive, Show);
    }

    public void Refresh()
    {
        if (_archive != null)
            Show(Count(_archive));
    }

    public void DoDestroy()
    {
        _button?.Clicked -= OpenShop;
        if (_archive != null)
            Unfollow(_archive, Show);
    }

    protected abstract int Count(GArchiveModule archive);

    protected abstract void Follow(GArchiveModule archive, Action<int> show);

    protected abstract void Unfollow(GArchiveModule archive, Action<int> show);

    private void OpenShop() => GShopPanel.OpenOn(_shopPage);

    private void Show(int count) => _text.Value = count.ToString(CultureInfo.InvariantCulture);
}
