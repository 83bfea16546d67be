namespace Tessaro;

/// <summary>
/// Marks the keys of rows that the code asks for by name: a constant whole number, or every one of a class. The content build
/// fails when the sheet lacks one of them.
/// </summary>
public abstract class RowsOfAttribute : Attribute
{
    public abstract Type Sheet { get; }

    /// <summary>On a constant, that the code also asks for every key after it up to this one.</summary>
    public int Through { get; set; }
}

/// <inheritdoc/>
/// <typeparam name="TSheet">The sheet that holds the rows.</typeparam>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class RowsOfAttribute<TSheet> : RowsOfAttribute where TSheet : TSheetData
{
    public override Type Sheet => typeof(TSheet);
}
