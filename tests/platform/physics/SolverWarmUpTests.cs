/*
 * Throws a ball at a wall before and after the solver's warm-up and demands exactly equal results,
 * down to the last bit of position and velocity.
 */
namespace Bonkyard.Tests;

public sealed class SolverWarmUpTests
{
    [Fact]
    public void Running_the_physics_ahead_works_and_changes_no_throw()
    {
        var before = ThrowAtAWall();
        Assert.True(before.Position.X < 3, $"The throw did not bounce off the wall: {before}.");

        // Its bodies take numbers from the count that the solver shares between worlds.
        SolverWarmUp.Run();

        Assert.Equal(before, ThrowAtAWall());
    }

    private static (Vector3 Position, Vector3 Velocity) ThrowAtAWall()
    {
        // A new yard for each throw, so only state shared between worlds could make the two
        // results differ.
        using var yard = new PhysicsYard();
        yard.Block(new Vector3(3, 2, 0), new Vector3(0.2f, 4, 4));
        var ball = yard.Ball(new Vector3(0, 0.5f, 0), new Vector3(9, 5, 0));
        yard.Ball(new Vector3(1.5f, 0.1f, 0));
        yard.Run(180);
        return (ball.Position, ball.Velocity);
    }
}
