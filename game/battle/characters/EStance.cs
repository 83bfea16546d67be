namespace Bonkyard.Game;

/// <summary>The side on which a character stands. Aim angles that point up are positive on the left and negative on the right.</summary>
public enum EStance
{
    Left,
    Right,
}

public static class Stances
{
    extension(EStance stance)
    {
        public EStance Opposite => stance == EStance.Left ? EStance.Right : EStance.Left;

        /// <summary>The way toward the other side along x: 1 or -1.</summary>
        public float Facing => stance == EStance.Left ? 1 : -1;

        /// <summary>The unit vector of a throw from this side, at an angle in degrees.</summary>
        public Vector3 Aim(float angle)
        {
            var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
            return new Vector3(cos, sin, 0) * stance.Facing;
        }
    }
}
