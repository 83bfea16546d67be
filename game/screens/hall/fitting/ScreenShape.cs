namespace Bonkyard.Game;

internal static class ScreenShape
{
    /// <summary>The long side over the short one, so the same upright and lying down.</summary>
    public static float Of(Vector2 screen) => MathF.Max(screen.X, screen.Y) / MathF.Min(screen.X, screen.Y);
}
