using Bonkyard.Game;

namespace Bonkyard.Desktop;

/// <summary>Asks for the name of an account. Enter confirms it, and escape cancels.</summary>
/// <param name="answered">Gets what was typed, or none when the player cancelled.</param>
public sealed class LoginDialog(Action<string?> answered) : ServiceDialog(LoginDialogView.Template), IUpdate
{
    private const int TitleText = 70020, ExplanationText = 70021, PlaceholderText = 70022, ConfirmText = 70023, CancelText = 70024;

    private readonly string _title = TextOf(TitleText), _explanation = TextOf(ExplanationText), _placeholder = TextOf(PlaceholderText);
    private readonly string _confirm = TextOf(ConfirmText), _cancel = TextOf(CancelText);

    public LoginDialogView View => Get<LoginDialogView>()!;

    public void OnUpdate()
    {
        if (Input.TypedText.Contains('\e'))
            Answer(null);
        // There is nowhere else to type, so a stray click must not take the keys away.
        if (!IsClosing && !View.account_inputfield.IsFocused)
            View.account_inputfield.Focus();
    }

    protected override void OnCreate()
    {
        (View.title_text.Value, View.explanation_text.Value, View.placeholder_text.Value) = (_title, _explanation, _placeholder);
        (View.confirm_text.Value, View.cancel_text.Value) = (_confirm, _cancel);
        View.account_inputfield.Submitted += Answer;
        View.confirm_button.Clicked += () => OnClick(View.account_inputfield.Value);
        View.cancel_button.Clicked += () => OnClick(null);
    }

    // The buttons pop in right under the one that opened the card, where the second half of a double click lands.
    private void OnClick(string? account)
    {
        if (HasOpened)
            Answer(account);
    }

    private void Answer(string? account) => Close(() => answered(account));
}
