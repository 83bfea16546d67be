/*
 * Turns a cell's text into a typed value. Scalars pass through Text and a culture-invariant parse,
 * vectors and colours through Parts, which reads up to four floats, and lists through Each, which
 * hands every piece to the element's parser. The parsers keep no state. Vectors, colours and float
 * lists all end in the virtual GetFloat, so overriding it changes them too.
 */
using System.Globalization;

namespace Tessaro;

/// <summary>
/// What all sheets share: the parsers that turn cells into values when the content is built. None of them fails: a cell that
/// makes no sense gives zero, or white. A list is cut at separator1, and each of its pieces at separator2.
/// </summary>
public abstract class TSheetData : Asset
{
    private delegate X Parser<out X>(object? arg, string separator1, string separator2);

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>
    /// Out of range counts as unreadable and is not clamped: 256 and -1 both give 0.
    /// </summary>
    public virtual byte GetByte(object? arg, string separator1, string separator2) =>
        byte.TryParse(Text(arg), Invariant, out byte value) ? value : default;

    /// <summary>
    /// Whole numbers only: 1.5 gives 0, not 1.
    /// </summary>
    public virtual int GetInt32(object? arg, string separator1, string separator2) =>
        int.TryParse(Text(arg), Invariant, out int value) ? value : 0;

    /// <summary>
    /// The Float style allows exponents but no thousands separators, so 1,5 gives 0 instead of 15.
    /// The finite check also turns NaN and infinity into 0.
    /// </summary>
    public virtual float GetFloat(object? arg, string separator1, string separator2) =>
        float.TryParse(Text(arg), NumberStyles.Float, Invariant, out float value) && float.IsFinite(value) ? value : 0;

    public virtual bool GetBoolean(object? arg, string separator1, string separator2) => TRowData.isValidString(Text(arg));

    public virtual string GetString(object? arg, string separator1, string separator2) => Text(arg);

    public virtual Vector2 GetVector2(object? arg, string separator1, string separator2) =>
        GetVector4(arg, separator1, separator2).AsVector2();

    public virtual Vector3 GetVector3(object? arg, string separator1, string separator2) =>
        GetVector4(arg, separator1, separator2).AsVector3();

    /// <summary>
    /// With a comma as separator1, 1,2 gives (1, 2, 0, 0).
    /// </summary>
    public Vector4 GetVector4(object? arg, string separator1, string separator2) => Parts(arg, separator1, separator2, absent: 0);

    public Color GetColor(object? arg, string separator1, string separator2) =>
        Color.From(Channels(arg, separator1, separator2, full: 1));

    /// <summary>
    /// Channels has already clamped to 0 to 255, so the casts can't overflow; they drop fractions.
    /// 300,-5,12.7 gives 255, 0, 12 and an alpha of 255.
    /// </summary>
    public Color32 GetColor32(object? arg, string separator1, string separator2)
    {
        var channels = Channels(arg, separator1, separator2, full: byte.MaxValue);
        return new Color32((byte)channels.X, (byte)channels.Y, (byte)channels.Z, (byte)channels.W);
    }

    public List<byte> GetByteList(object? arg, string separator1, string separator2) => Each(arg, separator1, separator2, GetByte);

    public List<int> GetIntList(object? arg, string separator1, string separator2) => Each(arg, separator1, separator2, GetInt32);

    public List<float> GetFloatList(object? arg, string separator1, string separator2) => Each(arg, separator1, separator2, GetFloat);

    public List<bool> GetBoolList(object? arg, string separator1, string separator2) => Each(arg, separator1, separator2, GetBoolean);

    public List<string> GetStringList(object? arg, string separator1, string separator2) =>
        Each(arg, separator1, separator2, GetString);

    public List<Vector2> GetVector2List(object? arg, string separator1, string separator2) =>
        Each(arg, separator1, separator2, GetVector2);

    public List<Vector3> GetVector3List(object? arg, string separator1, string separator2) =>
        Each(arg, separator1, separator2, GetVector3);

    public List<Vector4> GetVector4List(object? arg, string separator1, string separator2) =>
        Each(arg, separator1, separator2, GetVector4);

    public List<Color> GetColorList(object? arg, string separator1, string separator2) => Each(arg, separator1, separator2, GetColor);

    public List<Color32> GetColor32List(object? arg, string separator1, string separator2) =>
        Each(arg, separator1, separator2, GetColor32);

    /// <summary>
    /// The outer Each cuts at separator1, and GetByteList cuts each piece at separator2: 1,2;3
    /// becomes [1, 2] and [3]. The wrapper takes the new list itself, without a copy.
    /// </summary>
    public List<BaseByteList> GetByteListList(object? arg, string separator1, string separator2) =>
        Each(arg, separator1, separator2, GetByteList).ConvertAll(list => new BaseByteList { list = list });

    public virtual List<BaseIntList> GetIntListList(object? arg, string separator1, string separator2) =>
        Each(arg, separator1, separator2, GetIntList).ConvertAll(list => new BaseIntList { list = list });

    public List<BaseFloatList> GetFloatListList(object? arg, string separator1, string separator2) =>
        Each(arg, separator1, separator2, GetFloatList).ConvertAll(list => new BaseFloatList { list = list });

    public List<BaseBoolList> GetBoolListList(object? arg, string separator1, string separator2) =>
        Each(arg, separator1, separator2, GetBoolList).ConvertAll(list => new BaseBoolList { list = list });

    public List<BaseStringList> GetStringListList(object? arg, string separator1, string separator2) =>
        Each(arg, separator1, separator2, GetStringList).ConvertAll(list => new BaseStringList { list = list });

    /// <summary>
    /// Null becomes empty text, and numbers are written with a point whatever the machine's
    /// culture, as the parsers expect.
    /// </summary>
    private static string Text(object? arg) => Convert.ToString(arg, Invariant) ?? "";

    /// <summary>
    /// Each character of separator1 cuts by itself. Empty pieces are dropped, so 1;;2 gives two
    /// entries and positions may shift. The piece's parser gets separator2 as its first separator.
    /// </summary>
    private static List<X> Each<X>(object? arg, string separator1, string separator2, Parser<X> parse) =>
    [
        .. Text(arg).Split(separator1.ToCharArray(), StringSplitOptions.RemoveEmptyEntries)
            .Select(piece => parse(piece, separator2, "")),
    ];

    /// <summary>
    /// A missing channel counts as full, so a colour of three parts is opaque; a channel that can't
    /// be read is 0.
    /// </summary>
    private Vector4 Channels(object? arg, string separator1, string separator2, float full) =>
        Vector4.Clamp(Parts(arg, separator1, separator2, absent: full), Vector4.Zero, new Vector4(full));

    private Vector4 Parts(object? arg, string separator1, string separator2, float absent)
    {
        // Splitting empty text would give one empty piece, read as 0, and an empty colour cell
        // would lose its red instead of being white. Unlike in Each, empty pieces stay, so 1,,3
        // keeps 3 in third place.
        string[] parts = Text(arg) is { Length: > 0 } text ? text.Split(separator1.ToCharArray()) : [];
        return new Vector4(Part(0), Part(1), Part(2), Part(3));

        float Part(int index) => index < parts.Length ? GetFloat(parts[index], separator1, separator2) : absent;
    }
}
