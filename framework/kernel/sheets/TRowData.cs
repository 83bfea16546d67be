namespace Tessaro;

/// <summary>A row of a sheet. Its public fields are the columns.</summary>
public class TRowData
{
    /// <summary>Positive; where a cell points at a row, 0 and -1 stand for none.</summary>
    public int key;

    /// <summary>Whether a cell holds a text: in a sheet, 0 is as good as empty.</summary>
    public static bool isValidString(string? str) => str is not (null or "" or "0");
}
