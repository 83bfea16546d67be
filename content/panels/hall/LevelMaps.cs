using System.Text;
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Content;

/// <summary>
/// The pictures of the level map. Each is a drawing in <c>pictures/maps</c> with the map's middle as its origin. Its empty path
/// "road" is laid here through the places of the map's levels, between the two ends that the root gives as
/// <c>data-road="x y x y"</c>; the drawing strokes that path as it likes.
/// </summary>
public sealed class LevelMaps : IRecipeBook
{
    public static readonly Vector2 Size = new(Screen.Width, 1040);

    private const float Detail = 1.5f;

    public IEnumerable<Recipe> Recipes() =>
    [
        Map(10001, "back_yard"),
        Map(10002, "beach"),
        Map(10003, "rooftops"),
        Map(10004, "barn"),
        Map(10005, "snow_village"),
        Map(10006, "moon_base"),
        Picture(GSpriteName.MapOver, () => Open("all_cleared")),
    ];

    private static Recipe Map(int key, string name) => Picture(GSpriteName.GetMapNameById(key), () =>
    {
        var row = Sheet.Named("levelmap").Read().Find(row => row.Data.key == key)?.Data as LevelmapRowData
            ?? throw new ContentException($"the levelmap sheet has no row {key}");
        var drawing = Open(name);
        if (drawing.Numbers("data-road", 4) is not [var fromX, var fromY, var toX, var toY])
            throw new ContentException($"{drawing.Path} has no data-road.");
        // In a drawing, y runs down.
        var levels = row.levelpos.Select(at => at with { Y = -at.Y });
        drawing["road"].SetAttributeValue("d", Curve([new(fromX, fromY), .. levels, new(toX, toY)]));
        return drawing;
    });

    private static Recipe Picture(string name, Func<Drawing> drawing) =>
        new($"assets/t2dtextures/{name}", () => drawing().Draw(Detail));

    private static Drawing Open(string name)
    {
        var drawing = new Drawing($"pictures/maps/{name}.svg");
        return drawing.View.Size == Size ? drawing : throw new ContentException($"{drawing.Path} must be {Size.X} by {Size.Y}.");
    }

    /// <summary>Path data that passes through each point in the direction from the one before it to the one after it.</summary>
    private static string Curve(Vector2[] points)
    {
        const float roundness = 0.2f;
        Vector2 Pull(int i) => (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]) * roundness;
        static string Write(Vector2 point) => FormattableString.Invariant($"{point.X:0.#} {point.Y:0.#} ");

        var path = new StringBuilder("M" + Write(points[0]));
        for (int i = 1; i < points.Length; i++)
            path.Append('C').Append(Write(points[i - 1] + Pull(i - 1))).Append(Write(points[i] - Pull(i))).Append(Write(points[i]));
        return path.ToString();
    }
}
