/*
 * Gives a prop its state machine, and lets each state reach its prop through the machine that it
 * was made for.
 */
namespace Bonkyard.Game;

/// <summary>A prop's one state is its flight.</summary>
public sealed class GPropMachine(GProp p) : TGameObjectMachine(p)
{
    public GProp prop { get; } = p;

    public override void Initialize()
    {
        base.Initialize();
        RegistState(new GPropPhysicsFlyState(this));
    }
}

public abstract class GPropState(GPropMachine m) : TGameObjectState(m)
{
    public GPropMachine propMachine { get; } = m;

    protected GProp prop => propMachine.prop;
}
