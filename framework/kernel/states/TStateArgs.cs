namespace Tessaro;

/// <summary>The arguments of one entry into a state.</summary>
public class TStateArgs(Action<bool>? onComplete = null, params object[]? args)
{
    /// <summary>Is told once whether the state completed, and never inside the call that ended it.</summary>
    public Action<bool>? onComplete { get; } = onComplete;

    public object[] args { get; } = args ?? [];

    /// <summary>Sends the outcome on its way. After the framework's teardown nobody is left to hear it.</summary>
    internal void Report(bool isComplete)
    {
        if (onComplete is { } listener)
            T.Module<TCallBackModule>()?.AddCallBack(0, _ => listener(isComplete));
    }
}
