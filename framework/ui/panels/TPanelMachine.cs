/*
 * Registers the four states of one panel, and enters the closed one when told that no trunk state
 * is set.
 */
namespace Tessaro;

public class TPanelMachine(TPanel panel) : TStateMachine
{
    public TPanel panel { get; } = panel;

    public override void Initialize()
    {
        base.Initialize();
        RegistState(new TPanelClosedState(this));
        RegistState(new TPanelClosingState(this));
        RegistState(new TPanelOpenedState(this));
        RegistState(new TPanelOpeningState(this));
    }

    public override void WhileThunkStateIsNull() => Enter<TPanelClosedState>();
}
