/*
 * Builds the property list of the application bundle as text, from a table of string entries and
 * one flag, with the given version under both version keys.
 */
using Bonkyard.Desktop;
using System.Security;

namespace Bonkyard.Release;

/// <summary>What macOS reads of an application bundle before it starts it.</summary>
public static class BundleInfo
{
    /// <summary>The oldest macOS that the .NET 10 runtime supports.</summary>
    public const string MinimumSystem = "14.0";

    public static string Plist(string version)
    {
        (string Key, string Value)[] entries =
        [
            ("CFBundleDevelopmentRegion", "en"),
            ("CFBundleDisplayName", ReleaseLayout.Name),
            ("CFBundleExecutable", ReleaseLayout.Name),
            ("CFBundleIconFile", ReleaseLayout.Name + ".icns"),
            ("CFBundleIdentifier", ProductFacts.Bonkyard.Identifier),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleName", ReleaseLayout.Name),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleShortVersionString", version),
            ("CFBundleVersion", version),
            ("LSApplicationCategoryType", "public.app-category.games"),
            ("LSMinimumSystemVersion", MinimumSystem),
        ];
        // The values are escaped because an ampersand or angle bracket in one would break the XML;
        // the keys are fixed names that need none.
        var lines = entries.Select(entry => $"  <key>{entry.Key}</key>\n  <string>{SecurityElement.Escape(entry.Value)}</string>\n");
        // The high-resolution flag is written by hand after the table, since the table makes every
        // value a string and this one is a boolean. Explicit \n keeps the line ends the same on
        // whichever system builds it.
        return "<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n" +
            "<!DOCTYPE plist PUBLIC \"-//Apple//DTD PLIST 1.0//EN\" \"http://www.apple.com/DTDs/PropertyList-1.0.dtd\">\n" +
            "<plist version=\"1.0\">\n<dict>\n" + string.Concat(lines) +
            "  <key>NSHighResolutionCapable</key>\n  <true/>\n</dict>\n</plist>\n";
    }
}
