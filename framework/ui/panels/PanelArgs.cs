namespace Tessaro;

public static class PanelArgs
{
    /// <summary>One of a panel's opening arguments, or the fallback when it was not given or is of another type.</summary>
    public static X? At<X>(this object?[] args, int index, X? fallback = default) =>
        index < args.Length && args[index] is X argument ? argument : fallback;
}
