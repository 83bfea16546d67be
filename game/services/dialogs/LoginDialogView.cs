/*
 * Holds the saved parts of a dialog with one input field and two buttons, and the name of its
 * template.
 */
namespace Bonkyard.Game;

public sealed class LoginDialogView : TUIView
{
    public const string Template = "login_dialog";

    [Saved]
    public Text title_text = null!, explanation_text = null!, placeholder_text = null!, confirm_text = null!, cancel_text = null!;

    [Saved]
    public InputField account_inputfield = null!;

    [Saved]
    public Button confirm_button = null!, cancel_button = null!;
}
