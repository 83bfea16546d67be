using System.Security.Cryptography;
using System.Text;

namespace Tessaro;

/// <summary>The framework's odds and ends.</summary>
public static partial class TTools
{
    /// <summary>32 hexadecimal digits in upper case.</summary>
    public static string CalculateMD5Hash(string input) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>Opens the player's mail program on a new message. Each part is escaped by itself, so that none can add a
    /// field. Without an addressee the player fills one in.</summary>
    public static void GotoEmail(string addressee, string title, string body) => App.OpenUrl(
        $"mailto:{Uri.EscapeDataString(addressee).Replace("%40", "@")}?subject={Uri.EscapeDataString(title)}&body={Uri.EscapeDataString(body)}");

    /// <summary>A copy to walk while the original changes.</summary>
    public static List<X> ToDynList<X>(IEnumerable<X> sequence) => [.. sequence];

    public static int SortTRowDataByKey(TRowData a, TRowData b) => a.key.CompareTo(b.key);
}
