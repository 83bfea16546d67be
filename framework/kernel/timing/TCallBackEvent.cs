namespace Tessaro;

/// <summary>A call that has fallen due. A value, so that the callbacks of a duel leave no garbage.</summary>
public struct TCallBackEvent(RegisterEvent callback, object[] args)
{
    public readonly RegisterEvent eventFunc => callback;

    public readonly object[] eventArgs => args;

    /// <summary>Set as the call is made, in the module's copy.</summary>
    public bool isComplete { readonly get; internal set; }
}
