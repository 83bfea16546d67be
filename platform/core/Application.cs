namespace Bonkyard.Platform;

/// <summary>Facts about the program and the machine, and the notices of its window.</summary>
public sealed class Application(World world, WorldSettings settings)
{
    public string ProductName => settings.Product.Name;

    public string Identifier => settings.Product.Identifier;

    public string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public string DataFolder => settings.DataFolder;

    public string ContentFolder => settings.ContentFolder;

    public Language SystemLanguage => settings.Language;

    /// <summary>The language of the game's texts, which decides how Chinese, Japanese and Korean characters are drawn.</summary>
    public Language TextLanguage { get; set; } = settings.Language;

    public string PlatformName => settings.Device.PlatformName;

    public bool IsMobile => settings.Device.IsMobile;

    public string DeviceModel => settings.Device.Model;

    /// <summary>Set by a host whose screen can be turned.</summary>
    public ScreenOrientation Orientation { get; set; }

    public ServiceSettings Settings => field ??= ServiceSettings.Read(settings);

    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether the system has put the game aside, as when its window is minimised.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Opens a web page or begins a mail. Any other address is only logged, as the system might run it.</summary>
    public void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
        {
            world.Log.Info($"Opening {Logger.Outside(url)}");
            settings.Device.OpenUrl?.Invoke(address);
        }
        else
        {
            world.Log.Warning($"Not opening {Logger.Outside(url)}, which is no web or mail address");
        }
    }

    /// <summary>Writes a line to the program's standard output, where the host has one. It is no part of the log.</summary>
    public void Print(string line) => settings.Device.Print?.Invoke(line);

    /// <summary>Whether the device has a vibration; a desktop has none.</summary>
    public bool CanVibrate => settings.Device.Vibrate != null;

    public void Vibrate() => settings.Device.Vibrate?.Invoke();

    /// <summary>For the host: the window gained or lost the focus. Losing it abandons a press in progress.</summary>
    public void ReportFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        if (!focused)
            world.Front.Input.PostCancel();
        world.Notify<IApplicationNotices>(listener => listener.OnFocusChanged(focused));
    }

    /// <summary>For the host: the game was put aside or brought back.</summary>
    public void ReportPause(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        world.Notify<IApplicationNotices>(listener => listener.OnPauseChanged(paused));
        if (paused)
            world.FlushStorage();
    }

    /// <summary>For the host: the game is about to end.</summary>
    public void ReportQuit()
    {
        world.Notify<IApplicationNotices>(static listener => listener.OnQuit());
        world.FlushStorage();
    }
}
