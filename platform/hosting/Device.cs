using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Bonkyard.Platform;

public enum Reachability
{
    None,
    CarrierNetwork,
    LocalNetwork,
}

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>The machine that a world runs on. A new one is the same everywhere and does nothing, as tests and bots want.</summary>
public sealed record Device
{
    public static Device ThisMachine => new()
    {
        PlatformName = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux",
        Model = $"Desktop {System.Runtime.InteropServices.RuntimeInformation.OSArchitecture}",
        Reachability = () => NetworkInterface.GetIsNetworkAvailable() ? Platform.Reachability.LocalNetwork : Platform.Reachability.None,
        OpenUrl = OpenWithSystem,
        Print = Console.WriteLine,
    };

    public string PlatformName { get; init; } = "Headless";

    public string Model { get; init; } = "Headless";

    public bool IsMobile { get; init; }

    public Func<Reachability> Reachability { get; init; } = () => Platform.Reachability.LocalNetwork;

    /// <summary>Hands a web or mail address to the program that the player uses for it.</summary>
    public Action<Uri>? OpenUrl { get; init; }

    public Action? Vibrate { get; init; }

    /// <summary>Writes a line to the program's standard output.</summary>
    public Action<string>? Print { get; init; }

    private static void OpenWithSystem(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"The system can't open {Logger.Outside(address.AbsoluteUri)}: {Logger.Outside(fault.Message)}");
        }
    }
}
