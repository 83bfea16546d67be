using System.Globalization;
using System.Xml.Linq;

namespace Bonkyard.Content;

/// <summary>
/// One SVG file, with the files that it borrows (<c>&lt;use href="other.svg"/&gt;</c>, placed by their own origin) folded in.
/// </summary>
public sealed class Drawing
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public Drawing(string path)
    {
        Path = path;
        Root = Parse(path);
        var borrowed = new XElement(Svg + "defs");
        Borrow(Root, path, borrowed);
        Root.AddFirst(borrowed);
    }

    public string Path { get; }

    /// <summary>The document, which may be changed between one <see cref="Draw(float)"/> and the next.</summary>
    public XElement Root { get; }

    /// <summary>The view box, in which y runs down.</summary>
    public Rect View => Numbers("viewBox", 4) is [var x, var y, var width, var height]
        ? new Rect(x, y, width, height)
        : throw new ContentException($"{Path} has no viewBox.");

    public XElement this[string id] => Root.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id)
        ?? throw new ContentException($"{Path} has no element '{id}'.");

    /// <summary>The words of an attribute of the root; none when it is absent.</summary>
    public string[] Words(string attribute) => Root.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>The numbers of an attribute of the root; none when it is absent.</summary>
    public float[] Numbers(string attribute, int count)
    {
        static float Number(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out float n) ? n : float.NaN;
        float[] numbers = [.. Words(attribute).Select(Number)];
        return numbers is [] || (numbers.Length == count && numbers.All(float.IsFinite))
            ? numbers
            : throw new ContentException($"{Path}: {attribute} must be {count} number(s).");
    }

    public Texture Draw(float scale) => Draw(scale, View);

    /// <summary>Draws only what lies within <paramref name="view"/>.</summary>
    public Texture Draw(float scale, Rect view) =>
        Rasteriser.Draw(AsGroup(Root).ToString(), view, scale, System.IO.Path.GetFileNameWithoutExtension(Path));

    private static XElement Parse(string path)
    {
        try
        {
            return XElement.Parse(Ingredients.ReadText(path));
        }
        catch (System.Xml.XmlException error)
        {
            throw new ContentException(path, error.LineNumber, error.Message);
        }
    }

    private static XElement AsGroup(XElement document) => new(
        Svg + "g",
        document.Attributes().Where(attribute => attribute.Name.LocalName is not ("viewBox" or "xmlns")),
        document.Elements());

    private static void Borrow(XElement document, string path, XElement borrowed)
    {
        foreach (var link in document.Descendants(Svg + "use").Attributes("href").Where(link => !link.Value.StartsWith('#')))
        {
            string other = new Uri(new Uri("content://drawings/" + path), link.Value).AbsolutePath[1..];
            string id = other.Replace('/', '-').Replace('.', '-');
            link.Value = "#" + id;
            if (borrowed.Elements().Any(group => (string?)group.Attribute("id") == id))
                continue;

            var group = AsGroup(Parse(other));
            group.SetAttributeValue("id", id);
            // A file must look the same wherever it is placed, so it does not inherit an outline.
            group.SetAttributeValue("stroke", (string?)group.Attribute("stroke") ?? "none");
            borrowed.Add(group);
            Borrow(group, other, borrowed);
        }
    }
}
