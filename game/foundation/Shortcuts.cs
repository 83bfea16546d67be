global using static Bonkyard.Game.Shortcuts;
global using Tessaro;

namespace Bonkyard.Game;

/// <summary>What nearly every rule and screen reaches for. The whole game imports these names.</summary>
public static class Shortcuts
{
    /// <summary>The player's saved values.</summary>
    public static GArchiveModule Archive => (GArchiveModule)T.ArchiveModule;

    /// <summary>Plays a row of the audio sheet, such as <see cref="Sounds.Victory"/>.</summary>
    public static void Play(int sound) => T.AudioModule.Play(sound);

    /// <summary>Lets a row die away. It may be called while the game is being torn down.</summary>
    public static void Silence(int sound) => T.Module<TAudioModule>()?.Stop(sound);
}
