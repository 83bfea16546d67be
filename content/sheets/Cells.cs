/*
 * Maps the type of a column's field to the way its cells are checked and parsed. Sheet.ReadFile
 * asks Of for the kind, runs Accepts on a cell that is not empty, and only then hands the cell to
 * Parse with a blank sheet whose parsers do the work. The checks use the invariant culture, so a
 * decimal point is a point on any machine.
 */
using System.Globalization;
using Tessaro;

namespace Bonkyard.Content;

/// <summary>One type of column. The sheets' own parsers take anything, so a cell must first be accepted.</summary>
internal sealed record CellKind(string Description, Func<string, bool> Accepts, Func<TSheetData, string, object> Parse);

/// <summary>How cells are written: a list as 1;2;3, a vector or a colour as 0.5|2, and a line break as \n.</summary>
internal static class Cells
{
    /// <summary>
    /// Used both by the checks here and by the parsers, so that they split a cell alike: 0.5|2;1|3
    /// is two points.
    /// </summary>
    private const string Items = ";";
    private const string Parts = "|";

    /// <summary>
    /// The lookup is by exact type, and Of throws for a type that is not listed, so a row class
    /// with a new type of field needs an entry here first.
    /// </summary>
    private static readonly Dictionary<Type, CellKind> Kinds = new()
    {
        [typeof(byte)] = new("a whole number from 0 to 255", Is<byte>, (sheet, cell) => sheet.GetByte(cell, Items, Parts)),
        [typeof(int)] = new("a whole number", Is<int>, (sheet, cell) => sheet.GetInt32(cell, Items, Parts)),
        [typeof(float)] = new("a number", IsNumber, (sheet, cell) => sheet.GetFloat(cell, Items, Parts)),
        [typeof(string)] = new("a text", _ => true, (sheet, cell) => sheet.GetString(cell, Items, Parts).Replace(@"\n", "\n")),
        [typeof(Vector2)] = new("x|y", IsVector, (sheet, cell) => sheet.GetVector2(cell, Parts, "")),
        [typeof(Color32)] = new("r|g|b or r|g|b|a, from 0 to 255", IsColor, (sheet, cell) => sheet.GetColor32(cell, Parts, "")),
        [typeof(List<int>)] = new("whole numbers, as in 1;2", Each(Is<int>), (sheet, cell) => sheet.GetIntList(cell, Items, Parts)),
        [typeof(List<float>)] = new("numbers, as in 1.5;2", Each(IsNumber), (sheet, cell) => sheet.GetFloatList(cell, Items, Parts)),
        [typeof(List<string>)] = new("texts, as in a;b", _ => true, (sheet, cell) => sheet.GetStringList(cell, Items, Parts)),
        [typeof(List<Vector2>)] = new("points x|y;x|y", Each(IsVector), (sheet, cell) => sheet.GetVector2List(cell, Items, Parts)),
    };

    public static CellKind Of(Type type) => Kinds[type];

    /// <summary>
    /// The range comes from the type itself: 300 is refused as a byte and accepted as an int.
    /// </summary>
    private static bool Is<TNumber>(string cell) where TNumber : IParsable<TNumber> =>
        TNumber.TryParse(cell, CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// NumberStyles.Float leaves out thousands separators, so 1,5 is refused instead of being read
    /// as 15. NaN and infinity do parse, hence the second test.
    /// </summary>
    private static bool IsNumber(string cell) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value);

    private static bool IsVector(string cell) => cell.Split(Parts) is { Length: 2 } parts && parts.All(IsNumber);

    private static bool IsColor(string cell) => cell.Split(Parts) is { Length: 3 or 4 } parts && parts.All(Is<byte>);

    /// <summary>
    /// An empty item is tested too, so 1;;2 or a trailing semicolon is refused in a list of
    /// numbers.
    /// </summary>
    private static Func<string, bool> Each(Func<string, bool> accepts) => cell => cell.Split(Items).All(accepts);
}
