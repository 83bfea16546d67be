namespace Bonkyard.Content;

/// <summary>How loud each kind of sound is made, in dBFS, so that the audio sheet can play them all at full volume.</summary>
public static class SoundLevels
{
    public const float Effect = -12;
    public const float Quiet = -16;
    public const float Voice = -15;
    public const float Music = Effect - 8;

    /// <summary>Loops that lie under the action.</summary>
    public const float Background = -23;
}
