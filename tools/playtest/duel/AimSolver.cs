using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>The bot's eye: finds the throws that reach a point without touching anything on the way.</summary>
public static class AimSolver
{
    // The widest prop, and some room to spare.
    private const float Clearance = 0.3f;

    private static readonly LayerMask InTheWay = LayerMask.Of(GDefine.Layer_Default, GDefine.Layer_Widget, GDefine.Layer_Ceiling);

    /// <summary>From the flattest to the steepest; none when the point is out of reach or sheltered.</summary>
    public static List<Aim> ClearAims(GSceneCharacter thrower, Vector3 target) =>
        [.. Aims(thrower, target).Where(aim => IsClear(thrower, aim, target))];

    /// <summary>From the flattest to the steepest, whatever stands in their way.</summary>
    public static IEnumerable<Aim> Aims(GSceneCharacter thrower, Vector3 target)
    {
        var way = target - thrower.shotOffPoint;
        float mass = PropMass(thrower);
        return
            from power in Enumerable.Sequence(Aim.LeastPower, Aim.FullPower, Aim.PowerStep)
            from isHigh in (bool[])[false, true]
            let angle = Angle(new Vector3(MathF.Abs(way.X), way.Y, 0), Speed(power, mass), isHigh)
            where angle != null
            orderby angle
            select new Aim(power, angle.Value);
    }

    /// <summary>The mass of the prop in the thrower's hand, or else of the one that its next throw takes.</summary>
    public static float PropMass(GSceneCharacter thrower)
    {
        var skill = thrower.GetSkill(isFury: thrower.isInFury);
        string? template = skill is null ? null : T.SheetData<PropSheetData>().GetRowData(skill.prop)?.templatePath;
        var body = thrower.currentProp?.rigidBody
            ?? (template is null ? null : T.Pool<TTemplatePool>().LoadedAsset(template) as Node)?.Get<Rigidbody>();
        return body?.Mass ?? throw new InvalidOperationException($"Character {thrower.rowData?.key} has no prop with a body to throw.");
    }

    private static float Speed(int power, float mass) => GTools.LaunchSpeed((float)power / Aim.FullPower, mass);

    private static float? Angle(Vector3 way, float speed, bool isHigh)
    {
        var ideal = GTools.GetAngleFromPower(Vector3.Zero, way, speed, Physics.Gravity.Y, isHigh);
        // Physics pulls a prop down before each step, so it flies that much under the ideal arc.
        var sag = Physics.Gravity * (Time.FixedStep / 2 * ideal.Y);
        var real = GTools.GetAngleFromPower(Vector3.Zero, way - sag, speed, Physics.Gravity.Y, isHigh);
        return real == Vector2.Zero ? null : real.X;
    }

    private static bool IsClear(GSceneCharacter thrower, Aim aim, Vector3 target)
    {
        int facing = MathF.Sign(target.X - thrower.shotOffPoint.X);
        var (sin, cos) = MathF.SinCos(aim.Angle * Maths.DegToRad);
        var walk = new FlightWalk(thrower.shotOffPoint, new Vector3(cos * facing, sin, 0) * Speed(aim.Power, PropMass(thrower)));
        for (; (target.X - walk.Position.X) * facing > 0 && Vector3.Distance(walk.Position, target) > walk.Stride; walk.Step())
        {
            if (walk.CastSphere(Clearance, InTheWay, out _))
                return false;
        }

        return true;
    }
}
