using System.Security.Cryptography;
using System.Text;

namespace Tessaro;

/// <summary>The framework's odds and ends.</summary>
public static partial class TTools
{
    /// <summary>32 hexadecimal digits in upper case.</summary>
    public static string CalculateMD5Hash(string input) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>Opens the player's mail program. Each part is escaped by itself, so that none can add a field.</summary>
    public static void GotoEmail(string addressee, string title, string body)
    {
        string to = Uri.EscapeDataString(addressee).Replace("%40", "@");
        string link = $"mailto:{to}?subject={Uri.EscapeDataString(title)}&body={Uri.EscapeDataString(body)}";
        if (to == "")
            Log.Warning($"There is nobody to write to, so {link} is not opened.");
        else
            App.OpenUrl(link);
    }

    /// <summary>A copy to walk while the original changes.</summary>
    public static List<X> ToDynList<X>(IEnumerable<X> sequence) => [.. sequence];

    public static int SortTRowDataByKey(TRowData a, TRowData b) => a.key.CompareTo(b.key);
}
