namespace Bonkyard.Game;

/// <summary>What a dialog says and does. The texts are ready to show; a button with an empty label is left out.</summary>
public class GPopupParams(
    string title_, string content_, string leftBtnLab = "", Action<GPopupParams>? leftCallBack = null,
    string rightBtnLab = "", Action<GPopupParams>? rightCallBack = null)
{
    public string title = title_, content = content_;
    public string left_btn_text = leftBtnLab, right_btn_text = rightBtnLab;
    public Action<GPopupParams>? left_click_callback = leftCallBack, right_click_callback = rightCallBack;
}

/// <summary>For <see cref="GPopupFirstPanel"/>, which also tells when it has closed.</summary>
public class GPopupFirstParams(
    string title_, string content_, string leftBtnLab = "", Action<GPopupParams>? onClosed_ = null,
    Action<GPopupParams>? leftCallBack = null, string rightBtnLab = "", Action<GPopupParams>? rightCallBack = null)
    : GPopupParams(title_, content_, leftBtnLab, leftCallBack, rightBtnLab, rightCallBack)
{
    public Action<GPopupParams>? onClosed = onClosed_;
}
