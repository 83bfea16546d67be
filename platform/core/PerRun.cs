namespace Bonkyard.Platform;

/// <summary>
/// A static value that each world has for itself, so that games in one process never meet. Hold it in a
/// <c>static readonly</c> field wherever a mutable static would stand.
/// </summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    private readonly int _slot = Slots.Reserve();

    public ref T Value
    {
        get
        {
            var values = World.Current.RunValues;
            if (values[_slot] is not Cell cell)
                values[_slot] = cell = new Cell { Value = initial is null ? default! : initial() };
            return ref cell.Value;
        }
    }

    private sealed class Cell
    {
        public required T Value;
    }
}
