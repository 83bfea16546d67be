namespace Bonkyard.Game;

/// <summary>The message box, which can also be closed without an answer.</summary>
public sealed class GPopupFirstPanel() : GBasePopupPanel<PopupFirstView, GPopupFirstParams>("popup_first_panel", Depth)
{
    private const int Depth = 500;

    public static void OpenOn(GPopupFirstParams message) => OpenOn<GPopupFirstPanel>(message);

    public override void DoStart()
    {
        base.DoStart();
        view.close_button.Clicked += OnClickClose;
    }

    /// <summary>Closes without an answer; <see cref="GPopupFirstParams.onClosed"/> still comes.</summary>
    public void OnClickClose() => T.UIModule.ClosePanel(this);

    protected override void OnClosed() => openParams?.onClosed?.Invoke(openParams);
}
