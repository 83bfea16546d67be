/*
 * Keeps the game's own settings from config.ini. OnGetOneConfig receives one pair at a time,
 * stores the value under its key and returns whether the key was known.
 */
namespace Bonkyard.Game;

/// <summary>The game's own keys in config.ini. Each is none until the file sets it.</summary>
public sealed class GConfig : TConfig
{
    public enum EConfigKey
    {
        TOVIK_KEY,
        UMENG_KEY,
        FACEBOOK_ID,
    }

    public string? tovikSDKKey { get; private set; }

    public string? umengKey { get; private set; }

    public string? facebookId { get; private set; }

    protected override bool OnGetOneConfig(string key, string value, bool fromRemote)
    {
        // The base goes first, so a key that it accepts never reaches the switch.
        if (base.OnGetOneConfig(key, value, fromRemote))
            return true;
        // Where the value came from makes no difference here: a later one replaces an earlier one.
        switch (Named<EConfigKey>(key))
        {
            case EConfigKey.TOVIK_KEY:
                tovikSDKKey = value;
                return true;
            case EConfigKey.UMENG_KEY:
                umengKey = value;
                return true;
            case EConfigKey.FACEBOOK_ID:
                facebookId = value;
                return true;
            default:
                LogFew(LogLevel.Error, "has no key called", $"config.ini has no key called {Logger.Outside(key)}.");
                return false;
        }
    }
}
