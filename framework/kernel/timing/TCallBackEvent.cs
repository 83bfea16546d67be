namespace Tessaro;

/// <summary>A call that has fallen due. It runs once.</summary>
public sealed class TCallBackEvent(RegisterEvent callback, object[] args)
{
    public RegisterEvent eventFunc { get; } = callback;

    public object[] eventArgs { get; } = args;

    public bool isComplete { get; private set; }

    internal void Invoke()
    {
        if (isComplete)
            return;
        isComplete = true;
        eventFunc(eventArgs);
    }
}
