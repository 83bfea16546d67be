/*
 * Finds the marked integer constants by reflection, turns each into the row keys it stands for,
 * and reports those that their sheet lacks. The mark names the sheet by its type and may stretch
 * the constant to a range.
 */
using System.Reflection;
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Content;

/// <summary>Sees to it that every row that the code asks for by a constant marked <see cref="RowsOfAttribute"/> is there.</summary>
public sealed class NamedRowsCheck(IEnumerable<Type> types) : IContentCheck
{
    /// <summary>
    /// Reflection counts a constant as a static field, and NonPublic brings in the private ones.
    /// </summary>
    private const BindingFlags Constants = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Looks at the whole game.</summary>
    public NamedRowsCheck() : this(GameContent.Types.Assemblies.SelectMany(assembly => assembly.GetTypes()))
    {
    }

    public IEnumerable<string> Problems(IReadOnlyList<string> packages)
    {
        // A mark on the field wins over one on its type. A constant 5 marked through 8 asks for 8
        // - 5 + 1 = 4 rows, 5 to 8; if Through is below the constant, Math.Max still leaves the
        // one row 5.
        var asked =
            from type in types
            from field in type.GetFields(Constants)
            where field.IsLiteral && field.FieldType == typeof(int)
            let mark = field.GetCustomAttribute<RowsOfAttribute>() ?? type.GetCustomAttribute<RowsOfAttribute>()
            where mark != null
            let first = (int)field.GetRawConstantValue()!
            let name = $"{type.Name}.{field.Name}" + (mark.Through > first ? $" through {mark.Through}" : "")
            from key in Enumerable.Range(first, Math.Max(mark.Through - first + 1, 1))
            select (Sheet: Sheet.Of(mark.Sheet), Key: key, Name: name);
        // Sheet.Read parses the files anew at each call, so the keys are kept for the next
        // constant that asks for the same sheet.
        var rows = new Dictionary<Sheet, HashSet<int>>();
        foreach (var (sheet, key, name) in asked)
        {
            if (!rows.TryGetValue(sheet, out var keys))
                rows[sheet] = keys = [.. sheet.Read().Select(row => row.Data.key)];
            if (!keys.Contains(key))
                yield return $"{sheet.Name} {key} ({name}) is asked for by the game, but the {sheet.Name} sheet has no such row";
        }
    }
}
