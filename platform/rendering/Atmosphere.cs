namespace Bonkyard.Platform;

/// <summary>The light, sky and haze of a scene. Without one, and in previews, these defaults hold.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The way that the sunlight travels.</summary>
    [Saved]
    public Vector3 SunDirection { get; set; } = new(0.4f, -0.75f, 0.55f);

    /// <summary>Multiplies what the sun reaches.</summary>
    [Saved]
    public Color Sunlight { get; set; } = Color.White;

    /// <summary>Multiplies what it does not.</summary>
    [Saved]
    public Color Shade { get; set; } = Color.Hex(0xC4BCE4);

    [Saved]
    public Color Rim { get; set; } = Color.Hex(0xFFF6E3);

    /// <summary>The colour of outlines.</summary>
    [Saved]
    public Color Ink { get; set; } = Color.Hex(0x2E2552);

    [Saved]
    public Color Zenith { get; set; } = Color.Hex(0x58BDF5);

    [Saved]
    public Color Horizon { get; set; } = Color.Hex(0xD9F2FF);

    [Saved]
    public Color Haze { get; set; } = Color.Hex(0xD9F2FF);

    /// <summary>The distance at which haze begins.</summary>
    [Saved]
    public float HazeStart { get; set; } = 20;

    /// <summary>The distance at which it is as thick as the alpha of <see cref="Haze"/>.</summary>
    [Saved]
    public float HazeEnd { get; set; } = 160;
}
