using System.Reflection;

namespace Bonkyard.Content;

/// <summary>The colours of the palette by the lower-case names that sprites know them by.</summary>
public static class Tones
{
    private static readonly Dictionary<string, Color> ByName = typeof(Palette).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.FieldType == typeof(Color))
        .ToDictionary(field => field.Name.ToLowerInvariant(), field => (Color)field.GetValue(null)!);

    public static Color? Named(string name) => ByName.TryGetValue(name, out var color) ? color : null;

    public static string NameOf(Color color) => ByName.FirstOrDefault(tone => tone.Value == color).Key ?? color.ToSvg();
}
