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
    }

    protected override void OnCreate()
    {
        (View.title_text.Value, View.explanation_text.Value, View.placeholder_text.Value) = (_title, _explanation, _placeholder);
        (View.confirm_text.Value, View.cancel_text.Value) = (_confirm, _cancel);
        View.account_inputfield.Submitted += Answer;
        View.confirm_button.Clicked += () => Answer(View.account_inputfield.Value);
        View.cancel_button.Clicked += () => Answer(null);
    }

    protected override void OnStart() => View.account_inputfield.Focus();

    private void Answer(string? account) => Close(() => answered(account));
}
