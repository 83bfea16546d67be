/*
 * Checks the throwing formulas in GTools and the choice of aiming pose against plain physics. The
 * solver turns a start, an end and a speed into an angle and a flight time; the tests put these
 * back into the equation of motion, or ask whether an obstacle blocks the arc.
 */
using Bonkyard.Game;

namespace Bonkyard.Tests;

public class BallisticsTests
{
    private const float Gravity = -9.81f;

    [Theory]
    [InlineData(10, 1, false)]
    [InlineData(10, 1, true)]
    [InlineData(-12, -2, false)]
    [InlineData(-12, -2, true)]
    public void A_solved_arc_goes_through_its_point_and_gives_its_speed_back(float x, float y, bool isHigh)
    {
        using var host = new HeadlessHost();
        var (start, speed) = (new Vector3(3, 1, 0), 15f);
        var end = start + new Vector3(x, y, 0);
        // X holds the angle and Y the flight time, whose sign is dropped below. Multiplying the
        // angle by the facing gives the rise above the horizon for throws to either side.
        var solution = GTools.GetAngleFromPower(start, end, speed, Gravity, isHigh);
        var stance = x > 0 ? EStance.Left : EStance.Right;
        float rise = solution.X * stance.Facing, time = MathF.Abs(solution.Y);

        Assert.Equal(0, Vector3.Distance(end, start + stance.Aim(solution.X) * speed * time + Physics.Gravity * time * time / 2), 0.01);
        Assert.Equal(isHigh, rise > 45);
        // This method measures the angle from the positive x axis, so a throw to the left needs
        // 180 minus the rise.
        Assert.Equal(speed, GTools.GetSpeedFromAngle(start, end, x > 0 ? rise : 180 - rise), 0.01);
    }

    [Fact]
    public void A_point_out_of_reach_has_no_solution()
    {
        using var host = new HeadlessHost();

        // At speed 15 the level reach is 225 / 9.81, about 22.9, which is short of 30.
        Assert.Equal(Vector2.Zero, GTools.GetAngleFromPower(Vector3.Zero, new Vector3(30, 0, 0), 15, Gravity, false));
        // A line rising at 10 degrees is only 0.88 high at x = 5. The point at height 5 lies above
        // it, so no speed can reach it.
        Assert.Equal(0, GTools.GetSpeedFromAngle(Vector3.Zero, new Vector3(5, 5, 0), 10));
    }

    /// <summary>
    /// The box reaches up to 2. At its middle the 10 degree arc is about 0.8 high and runs into it,
    /// while the 45 degree arc passes at about 4.4.
    /// </summary>
    [Theory]
    [InlineData(GDefine.Layer_Widget, 10, true)]
    [InlineData(GDefine.Layer_Ceiling, -10, true)]
    [InlineData(GDefine.Layer_Widget, 45, false)]
    [InlineData(GDefine.Layer_Character, 10, false)]
    public void Only_obstacles_and_ceilings_on_the_arc_are_in_the_way(int layer, float angle, bool isHit)
    {
        using var host = new HeadlessHost();
        new Node { Layer = layer, Position = new Vector3(0, 1, 0) }.With(new BoxCollider { Size = new Vector3(1, 2, 1) }).Spawn();
        Vector3 left = new(-5, 0.5f, 0), right = new(5, 0.5f, 0);

        Assert.Equal(isHit, GTools.CheckIsHit(0.4f, left, right, 15, Gravity, angle, false));
        Assert.Equal(isHit, GTools.CheckIsHit(0.4f, right, left, 15, Gravity, angle, false));
    }

    /// <summary>
    /// The pose time is (90 - elevation) / 180. On the left, 120 degrees points backwards but 60
    /// up, giving 30 / 180 = 1/6. On the right the sign turns round, so 120 means 60 down and gives
    /// 150 / 180 = 5/6.
    /// </summary>
    [Theory]
    [InlineData(EStance.Left, 30, 1 / 3f)]
    [InlineData(EStance.Left, 120, 1 / 6f)]
    [InlineData(EStance.Left, -120, 5 / 6f)]
    [InlineData(EStance.Right, -30, 1 / 3f)]
    [InlineData(EStance.Right, 120, 5 / 6f)]
    public void The_aiming_pose_goes_by_the_height_of_the_aim_whichever_way_it_points(EStance stance, float angle, float time) =>
        Assert.Equal(time, GCharacterAdjustState.GetPoseTime(stance, angle), 0.001);
}
