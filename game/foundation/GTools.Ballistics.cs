namespace Bonkyard.Game;

// Arcs in the plane of the duel. Angles are in degrees, and speeds are those at the launch.
public static partial class GTools
{
    private const float SweepGravity = -9.8f;
    private const float SweepStride = 0.3f;

    /// <summary>The sweep ends this far short of its finish.</summary>
    private const float SweepMargin = 0.25f;

    private static readonly LayerMask _obstacles = LayerMask.Of(GDefine.Layer_Widget, GDefine.Layer_Ceiling);

    /// <summary>The speed at which a prop of that mass leaves the hand, at a power that is a share of the full force.</summary>
    public static float LaunchSpeed(float power, float mass) => power * GDefine.throw_max_force / mass;

    /// <summary>The angle (X) and the flight time (Y) of an arc through a point. Toward -x, both are negative for a rising arc.</summary>
    /// <returns>Zero when the point is out of reach.</returns>
    public static Vector2 GetAngleFromPower(Vector3 start, Vector3 end, float speed, float g, bool highAnlge)
    {
        float dx = end.X - start.X, dy = end.Y - start.Y;
        if (g == 0)
        {
            float slope = MathF.Atan(dy / dx);
            return new Vector2(slope * Maths.RadToDeg, dy / MathF.Sin(slope) / speed);
        }

        float squared = speed * speed;
        float discriminant = squared * squared - g * (g * dx * dx - 2 * dy * squared);
        if (discriminant < 0)
            return Vector2.Zero;
        float root = MathF.Sqrt(discriminant);
        float first = MathF.Atan((root - squared) / (g * dx)), second = MathF.Atan((-squared - root) / (g * dx));
        float angle = end.X > start.X == highAnlge ? MathF.Max(first, second) : MathF.Min(first, second);
        return new Vector2(angle * Maths.RadToDeg, dx / (MathF.Cos(angle) * speed));
    }

    /// <summary>The speed of an arc through a point, for an angle that is measured from +x.</summary>
    /// <returns>0 when no speed reaches the point.</returns>
    public static float GetSpeedFromAngle(Vector3 start, Vector3 end, float angle)
    {
        float dx = end.X - start.X, dy = end.Y - start.Y;
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        float denominator = 2 * dy * cos * cos - 2 * dx * sin * cos;
        return denominator >= 0 ? 0 : MathF.Sqrt(Physics.Gravity.Y * dx * dx / denominator);
    }

    /// <summary>Whether an obstacle or the ceiling is in the way of a rising arc, under a gravity of its own.</summary>
    public static bool CheckIsHit(
        float size,
        Vector3 begin,
        Vector3 finish,
        float speed,
        [KeptOnPurpose("Callers pass the world's gravity; the sweep keeps its own.")] float g,
        float angle,
        [KeptOnPurpose("A fury throw is swept as any other.")] bool isInfury)
    {
        float rise = MathF.Abs(angle) * Maths.DegToRad;
        float speedX = MathF.Cos(rise) * speed;
        float side = finish.X > begin.X ? 1 : -1;
        for (var point = begin; (finish.X - point.X) * side > SweepMargin;)
        {
            float x = point.X + side * SweepStride;
            float run = MathF.Abs(x - begin.X);
            var next = new Vector3(x, begin.Y + run * MathF.Tan(rise) + run * run * SweepGravity / (2 * speedX * speedX), begin.Z);
            if (Physics.SphereCast(point, size / 2, (next - point).Normalized, size, _obstacles, out _))
                return true;
            point = next;
        }

        return false;
    }
}
