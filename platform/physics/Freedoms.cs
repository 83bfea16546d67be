namespace Bonkyard.Platform;

/// <summary>The ways in which a body can move, along and around the world's axes.</summary>
[Flags]
public enum Freedoms
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
}
