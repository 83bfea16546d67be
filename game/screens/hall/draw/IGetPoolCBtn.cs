namespace Bonkyard.Game;

/// <summary>A button that pays for a draw from the character pool.</summary>
public abstract class IGetPoolCBtn : ILogic
{
    private readonly Button _mButton;
    private readonly Text _mTitle, _mNum;
    private readonly DrawPrice _price;
    private readonly TSubscriptions _clicks = new();

    protected IGetPoolCBtn(Button button, Text title, Text count, DrawPrice price)
    {
        (_mButton, _mTitle, _mNum, _price) = (button, title, count, price);
        Init();
    }

    protected int num => _price.Amount;

    /// <summary>What is still to be paid.</summary>
    protected virtual int owed => num;

    /// <summary>The pool holds somebody who isn't owned by now, and no draw is under way.</summary>
    protected static bool CanDraw => Pool?.Exists(key => !Archive.HasCharacter(key)) == true && !T.UIModule.IsPanelWillOpened<GGetCPoolPanel>();

    private static List<int>? Pool => T.Panel<GSelectCharacterPanel>()?.GetPoolCharacterKey();

    public void Init()
    {
        _mTitle.Value = TTools.GetLanguageText(_price.Title);
        ShowOwed();
        _clicks.OnClicked(_mButton, OnClick);
    }

    public void Refresh()
    {
    }

    public void DoDestroy() => _clicks.DropAll();

    protected abstract void OnClickSelf();

    // Currencies are paid on a click; videos are watched first.
    private Action OnClick => this is IWatchAD watcher ? watcher.OnWantToWatchAds : OnClickSelf;

    /// <summary>Draws and grants the character in this frame; call it in the frame that takes the price.</summary>
    /// <returns>Whether a draw takes place.</returns>
    protected bool TryDraw() => Pool is { } pool && GGetCPoolPanel.Draw(pool, _price.Source);

    protected void ShowOwed() => _mNum.Value = $"x {owed}";
}
