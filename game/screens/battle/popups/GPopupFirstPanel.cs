namespace Bonkyard.Game;

/// <summary>The message box. Its one argument is a <see cref="GPopupFirstParams"/>.</summary>
public class GPopupFirstPanel() : GBasePopupPanel("popup_first_panel", Depth)
{
    private const int Depth = 500;
    private const float PunchSeconds = 1;

    private static readonly Vector3 Punch = new(10, 10, 0);

    private GPopupFirstParams? _openParams;

    public PopupFirstView view => GetView<PopupFirstView>() ?? throw TUIView.Absent<PopupFirstView>(templateName);

    public override void DoStart()
    {
        base.DoStart();
        view.close_button.Clicked += OnClickClose;
        view.left_button.Clicked += OnClickLeft;
        view.right_button.Clicked += OnClickRight;
        view.btn_parent_recttransform.SetActive(false);
        view.mask_image.Node.SetActive(false);
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        if (args.At<GPopupFirstParams>(0) is { } message)
            Show(_openParams = message);
        view.mask_image.Node.SetActive(true);
        Tweens.PunchRotation(view.tween_recttransform, Punch, PunchSeconds);
    }

    public override void Closed()
    {
        base.Closed();
        _openParams?.onClosed?.Invoke(_openParams);
        _openParams = null;
        view.mask_image.Node.SetActive(false);
    }

    protected override void OnClickLeft()
    {
        base.OnClickLeft();
        OnClickClose();
        _openParams?.left_click_callback?.Invoke(_openParams);
    }

    protected override void OnClickRight()
    {
        base.OnClickRight();
        OnClickClose();
        _openParams?.right_click_callback?.Invoke(_openParams);
    }

    /// <returns>Whether the button shows.</returns>
    private static bool Offer(Button button, Text caption, string label)
    {
        bool offered = !string.IsNullOrEmpty(label);
        button.Node.SetActive(offered);
        if (offered)
            caption.Value = label;
        return offered;
    }

    private void OnClickClose() => T.UIModule.ClosePanel(this);

    private void Show(GPopupParams message)
    {
        view.title_text.Value = message.title;
        view.content_text.Value = message.content;
        bool left = Offer(view.left_button, view.left_text, message.left_btn_text);
        bool right = Offer(view.right_button, view.right_text, message.right_btn_text);
        view.btn_parent_recttransform.SetActive(left || right);
        Layouts.Rebuild(view.btn_parent_recttransform);
        Layouts.Rebuild(view.tween_recttransform);
    }
}
