namespace Bonkyard.Game;

/// <summary>A question that must be answered, above the message box.</summary>
public sealed class GPopupSecondPanel() : GBasePopupPanel<PopupSecondView, GPopupParams>("popup_second_panel", Depth)
{
    private const int Depth = 600;

    public static void OpenOn(GPopupParams question) => OpenOn<GPopupSecondPanel>(question);
}
