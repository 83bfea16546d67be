/*
 * Reads the csv files of a table into typed rows, with reflection linking column names to the
 * fields of the row class. Read gathers the files that belong to the sheet, ReadFile turns their
 * records into rows through Columns and Cells, and CastRows fills in or adds what the build
 * derives. Build puts the result into a new TSheetData. Nothing read is kept, so each call goes
 * back to the files, and the first mistake ends it with an exception.
 */
using System.Collections;
using System.Reflection;
using CsvHelper;
using Tessaro;

namespace Bonkyard.Content;

/// <summary>
/// One table, written in <c>sheets/NAME.csv</c> and in any number of files in <c>sheets/NAME/</c>. The first line of a file names
/// its columns, and a line that begins with # is a comment. <see cref="Cells"/> says how cells are written.
/// </summary>
public sealed class Sheet
{
    private const string Folder = "sheets";

    /// <summary>
    /// The reader is told of no header, so the line of column names comes back as an ordinary
    /// record and Columns can check it and name its line in a fault.
    /// </summary>
    private static readonly CsvReaderOptions Format = new()
    {
        Separator = ',',
        HasHeader = false,
        CommentPrefix = '#',
        TrackLineNumbers = true,
        MalformedData = CsvMalformedDataHandling.Throw,
    };

    private readonly Type _type;
    private readonly Type _rowType;

    /// <summary>
    /// Needs a class that derives directly from a generic base whose first argument is the row
    /// type, and whose name ends in SheetData: CharacterSheetData becomes character.
    /// </summary>
    private Sheet(Type type)
    {
        (_type, _rowType) = (type, type.BaseType!.GenericTypeArguments[0]);
        Name = type.Name[..^"SheetData".Length].ToLowerInvariant();
    }

    /// <summary>
    /// Sorted because reflection promises no order of types.
    /// </summary>
    public static IReadOnlyList<Sheet> All { get; } =
    [
        .. typeof(TSheetData).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(TSheetData)) && !type.IsAbstract)
            .OrderBy(type => type.Name).Select(type => new Sheet(type)),
    ];

    public string Name { get; }

    public string Package => $"{TDefine.xlsx_asset_root}/{Name}{TDefine.sheet_extension}".ToLowerInvariant();

    /// <summary>
    /// Throws unless exactly one sheet has the name, which is in lower case.
    /// </summary>
    public static Sheet Named(string name) => All.Single(sheet => sheet.Name == name);

    /// <param name="type">A subclass of <see cref="TSheetData"/>.</param>
    public static Sheet Of(Type type) => All.Single(sheet => sheet._type == type);

    public FieldInfo? Column(string name) => _rowType.GetField(name);

    /// <summary>
    /// The list is reached through reflection, as its item type differs between sheets. The sheet's
    /// constructor must already have made it.
    /// </summary>
    public TSheetData Build()
    {
        var sheet = Blank();
        var rows = (IList)_type.GetProperty(nameof(TextSheetData.rows))!.GetValue(sheet)!;
        foreach (var row in Read())
            rows.Add(row.Data);
        return sheet;
    }

    /// <summary>The rows of all its files, in the order of the files' names, then those that the build adds (<see cref="CastRows"/>).</summary>
    public List<SheetRow> Read()
    {
        // Keeps the order of reading and finds a repeated key at once, with the earlier row at
        // hand for the message.
        var rows = new OrderedDictionary<int, SheetRow>();
        var cast = Cast.Members.ToList();
        var written = Ingredients.Files(Folder, "*.csv").Where(file => NameOf(file) == Name).SelectMany(file => ReadFile(file, cast));
        // For prop and audio, RowsOf reads the character sheet through this same method. It adds
        // nothing to character itself, which is what keeps the two from calling each other without
        // end.
        foreach (var row in written.Concat(CastRows.RowsOf(Name, cast)))
        {
            int key = row.Data.key;
            if (key <= 0)
                throw row.Mistake("a key must be above 0");
            if (!rows.TryAdd(key, row))
                throw row.Mistake($"key {key} is already used at {rows[key].File}:{rows[key].Line}");
            if (row.Data is TextRowData)
                Translations.Check(row);
        }

        return [.. rows.Values];
    }

    /// <summary>The files that belong to no sheet, and so would silently be left out.</summary>
    internal static IEnumerable<string> StrayFiles() =>
        Ingredients.Files(Folder, "*.csv").Where(file => All.All(sheet => sheet.Name != NameOf(file)));

    /// <summary>
    /// The part after the folder decides: sheets/text.csv and sheets/text/menu.csv both belong to
    /// text.
    /// </summary>
    private static string NameOf(string file) => Path.GetFileNameWithoutExtension(file.Split('/')[1]);

    private static List<(int Line, string[] Cells)> Records(string file)
    {
        var records = new List<(int, string[])>();
        try
        {
            using var csv = CsvReader.FromText(Ingredients.ReadText(file), Format);
            while (csv.Read())
                records.Add(((int)csv.LineNumber, [.. Enumerable.Range(0, csv.FieldCount).Select(csv.GetString)]));
            return records;
        }
        catch (CsvFormatException fault)
        {
            throw new ContentException(file, (int)fault.LineNumber, "a quote in a cell must be doubled, and the cell quoted");
        }
    }

    private TSheetData Blank() => (TSheetData)Activator.CreateInstance(_type)!;

    /// <summary>
    /// An iterator, so its faults surface while Read loops over the rows, not at the call.
    /// </summary>
    private IEnumerable<SheetRow> ReadFile(string file, IReadOnlyList<Character> cast)
    {
        var records = Records(file);
        if (records is not [var header, ..])
            throw new ContentException(file, 1, "the columns are not named");
        var columns = Columns(header.Cells, file, header.Line);
        // The parsers are instance methods of a sheet, so an empty one is made just to call them.
        var parsers = Blank();
        foreach (var (line, cells) in records.Skip(1))
        {
            var row = new SheetRow((TRowData)Activator.CreateInstance(_rowType)!, file, line);
            // Must come before Zip, which stops at the shorter side and would drop the surplus
            // without a word.
            if (cells.Length != columns.Length)
                throw row.Mistake($"{cells.Length} cells for {columns.Length} columns");
            foreach (var (column, cell) in columns.Zip(cells))
            {
                var kind = Cells.Of(column.FieldType);
                // An empty cell skips the test and goes to the parser as it is, so a number may be
                // left blank.
                if (cell.Length > 0 && !kind.Accepts(cell))
                    throw row.Mistake($"{column.Name} must be {kind.Description}, not '{cell}'");
                column.SetValue(row.Data, kind.Parse(parsers, cell));
            }

            // Only after the cells are set, since the derived values follow from the key.
            CastRows.Complete(row, cast);
            yield return row;
        }
    }

    private FieldInfo[] Columns(string[] names, string file, int line)
    {
        var columns = Array.ConvertAll(names, name =>
            Column(name) ?? throw new ContentException(file, line, $"there is no column '{name}'"));
        // With no repeat, FirstOrDefault gives a default pair whose Key is null, and the pattern
        // does not match.
        if (names.CountBy(name => name).FirstOrDefault(count => count.Value > 1).Key is { } repeated)
            throw new ContentException(file, line, $"the column '{repeated}' is there twice");
        var derived = CastRows.ColumnsOf(Name);
        if (columns.FirstOrDefault(column => derived.Contains(column.Name)) is { } follows)
            throw new ContentException(file, line, $"the column '{follows.Name}' is written by the build, from the key");
        // A public field added to a row class must therefore become a column in each of the
        // sheet's files, or be listed in CastRows.ColumnsOf.
        if (_rowType.GetFields().Except(columns).FirstOrDefault(field => !derived.Contains(field.Name)) is { } absent)
            throw new ContentException(file, line, $"the column '{absent.Name}' is missing");
        return columns;
    }
}
