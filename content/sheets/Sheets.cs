using Tessaro;

namespace Bonkyard.Content;

/// <summary>Makes a package of each sheet.</summary>
public sealed class Sheets : IRecipeBook
{
    public IEnumerable<Recipe> Recipes() => Sheet.All.Select(sheet => new Recipe(sheet.Package, sheet.Build));
}

/// <summary>A row, and where it was written.</summary>
public sealed record SheetRow(TRowData Data, string File, int Line)
{
    public ContentException Mistake(string message) => new(File, Line, message);
}
