namespace Bonkyard.Game;

/// <summary>One drawing of a face, and how long it stays.</summary>
public sealed class EmojiFrame
{
    public Texture? texture { get; set; }

    /// <summary>In frames of the face's animation.</summary>
    public int time { get; set; }

    public float GetDuration(float rate) => time / rate;
}
