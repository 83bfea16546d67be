/*
 * Runs a modal dialog from one message object. OpenOn passes the message as an open argument, Open
 * keeps it in openParams and fills the view from it, and a click on either button closes the panel
 * and then runs that button's callback. openParams is what these steps share, and Closed clears it
 * last.
 */
namespace Bonkyard.Game;

/// <summary>A modal dialog with a left and a right button. Each kind opens with its <c>OpenOn</c>, with what it shows and does.</summary>
public abstract class GBasePopupPanel<View, Params>(string templateName, int fixDepth) : TPanel<View>(templateName, fixDepth)
    where View : PopupView
    where Params : GPopupParams
{
    private const float PunchSeconds = 1;

    private static readonly Vector3 Punch = new(10, 10, 0);

    /// <summary>None while it is closed.</summary>
    protected Params? openParams { get; private set; }

    /// <summary>
    /// The message travels as the one element of args, where Open looks for it at index 0.
    /// </summary>
    protected static void OpenOn<Panel>(Params message) where Panel : GBasePopupPanel<View, Params> =>
        T.UIModule.OpenPanel<Panel>(args: [message]);

    public override void DoStart()
    {
        base.DoStart();
        view.left_button.Clicked += OnClickLeft;
        view.right_button.Clicked += OnClickRight;
        // Stays hidden until Show knows whether any button has a label.
        view.btn_parent_recttransform.SetActive(false);
        view.mask_image.Node.SetActive(false);
    }

    public override void Open(bool direct, object?[] args)
    {
        base.Open(direct, args);
        // Without a message of the right type the texts stay as they were, and only the mask and
        // the punch follow.
        if (args.At<Params>(0) is { } message)
            Show(openParams = message);
        view.mask_image.Node.SetActive(true);
        Tweens.PunchRotation(view.tween_recttransform, Punch, PunchSeconds);
    }

    public override void Closed()
    {
        base.Closed();
        // Must come before openParams is cleared, because GPopupFirstPanel reads its onClosed
        // callback from there.
        OnClosed();
        openParams = null;
        view.mask_image.Node.SetActive(false);
    }

    /// <summary>While <see cref="openParams"/> is still there.</summary>
    protected virtual void OnClosed()
    {
    }

    protected virtual void OnClickLeft()
    {
        T.UIModule.ClosePanel(this);
        // Counts on openParams outliving the ClosePanel call: once Closed has run, it is null and
        // the callback is skipped.
        openParams?.left_click_callback?.Invoke(openParams);
    }

    protected virtual void OnClickRight()
    {
        T.UIModule.ClosePanel(this);
        openParams?.right_click_callback?.Invoke(openParams);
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

    private void Show(GPopupParams message)
    {
        view.title_text.Value = message.title;
        view.content_text.Value = message.content;
        bool left = Offer(view.left_button, view.left_text, message.left_btn_text);
        bool right = Offer(view.right_button, view.right_text, message.right_btn_text);
        // With both labels empty, the whole button row goes.
        view.btn_parent_recttransform.SetActive(left || right);
        // The rebuilds come after the texts and active states are set, so that they measure the
        // new content.
        Layouts.Rebuild(view.btn_parent_recttransform);
        Layouts.Rebuild(view.tween_recttransform);
    }
}
