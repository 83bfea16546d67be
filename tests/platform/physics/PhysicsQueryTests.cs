/*
 * Checks casts, overlaps and the character controller against shapes with known faces. The tests
 * place colliders in a PhysicsYard and ask Physics at once, without running a frame, so queries
 * must see colliders as they were last placed, moved or scaled. Expected values follow from sizes
 * and positions, with the floor's top at y = 0.
 */
namespace Bonkyard.Tests;

public sealed class PhysicsQueryTests : IDisposable
{
    private readonly PhysicsYard _yard = new();

    public void Dispose() => _yard.Dispose();

    /// <summary>
    /// The target's near face is at 5 - 1 = 4. The sphere meets it 0.25 earlier; the box, turned by
    /// 45 degrees, leads with an edge 0.5 * 1.4142 = 0.7071 ahead of its centre, hence 3.2929.
    /// </summary>
    [Theory]
    [InlineData("line", 4f)]
    [InlineData("sphere", 3.75f)]
    [InlineData("box", 3.2929f)]
    public void A_cast_meets_the_nearest_solid_of_its_layers_within_its_distance(string shape, float distance)
    {
        var from = new Vector3(0, 3, 0);
        // The cast starts inside this block and must not report it. The next block lies behind the
        // target, and the two after that are ruled out as a trigger and by layer.
        _yard.Block(from, Vector3.One);
        _yard.Block(new(8, 3, 0), Vector3.One);
        _yard.Block(new(2, 3, 0), Vector3.One).IsTrigger = true;
        _yard.Block(new(3, 3, 0), Vector3.One).Node.Layer = 7;
        // Made far away and then moved and scaled, so a query using the old place would miss it.
        var target = _yard.Block(new(50, 3, 0), Vector3.One);
        (target.Node.Position, target.Node.LocalScale) = (new(5, 3, 0), new(2));
        bool Cast(float reach, out CastHit hit) => shape switch
        {
            "line" => Physics.LineCast(from, from + Vector3.Right * reach, LayerMask.Of(0), out hit),
            "sphere" => Physics.SphereCast(from, 0.25f, new(3, 0, 0), reach, LayerMask.Of(0), out hit),
            _ => Physics.BoxCast(from, new(0.5f), Rotations.Euler(0, 0, 45), Vector3.Right, reach, LayerMask.Of(0), out hit),
        };

        Assert.False(Cast(distance - 0.01f, out _));
        Assert.True(Cast(20, out var hit));
        Assert.Equal(target.Node, hit.Node);
        Assert.Equal(distance, hit.Distance, 0.002f);
        Assert.Equal(4, hit.Point.X, 0.002f);
        Near.Equal(Vector3.Left, hit.Normal, within: 0.01f);
    }

    [Fact]
    public void A_line_finds_the_ground_exactly_anywhere_on_a_wide_floor()
    {
        for (float x = -150; x < 150; x += 1.37f)
        {
            Assert.True(Physics.LineCast(new(x, 10, 0), new(x, -1, 0), LayerMask.All, out var hit));
            Near.Equal(new(x, 0, 0), hit.Point, within: 0.002f);
        }
    }

    [Fact]
    public void Overlaps_go_by_the_shapes_and_not_by_their_bounds()
    {
        var post = _yard.Put(new CapsuleCollider { Radius = 0.25f, Height = 1, Center = new(0, 0.5f, 0) }, Vector3.Zero);
        // Gives the capsule a radius of 0.5 and a height of 3, still standing on y = 0.
        post.Node.LocalScale = new(2, 3, 2);
        Assert.Equal(new Bounds(new(-0.5f, 0, -0.5f), new(0.5f, 3, 0.5f)), post.Bounds);
        var found = new List<Collider>();

        Assert.True(Physics.OverlapBox(new(0.5f, 0, 0), new(0.2f, 0.6f, 0.2f), Quaternion.Identity, LayerMask.All, found));
        Assert.Equal([_yard.Floor, post], found);
        // The box's nearest corner is at (0.4, 0.4), inside the post's bounds but 0.566 from its
        // axis, more than the radius of 0.5. The list must also lose its earlier finds.
        Assert.False(Physics.OverlapBox(new(0.5f, 1, 0.5f), new(0.1f), Quaternion.Identity, LayerMask.All, found));
        Assert.Empty(found);
        // The lower end reaches 0.23 - 0.24 = -0.01, just into the floor; in the next line it
        // stays 0.01 above.
        Assert.True(Physics.OverlapCapsule(new(7, 0.23f, 0), new(7, 0.9f, 0), 0.24f, LayerMask.All));
        Assert.False(Physics.OverlapCapsule(new(7, 0.25f, 0), new(7, 0.9f, 0), 0.24f, LayerMask.All));
    }

    /// <summary>
    /// The hop peaks at about 4 * 4 / (2 * 5) = 1.6, below the wall of 3 but well above the crate
    /// of 0.4. Over the crate it lasts about 1.5 s, and 1.6 * 1.5 gives the x of 2.4.
    /// </summary>
    [Theory]
    [InlineData(3f, 1.68f, 0)]
    [InlineData(0.4f, 2.4f, 0.4f)]
    public void A_hopping_character_is_stopped_by_a_wall_and_lands_on_a_crate(float obstacleHeight, float x, float y)
    {
        _yard.Block(new(3, obstacleHeight / 2, 0), new(2, obstacleHeight, 2));
        var character = new Dummy(new(0, -0.01f, 0)).Standing.Parent!;
        var controller = character.Add(new CharacterController { Center = new(0, 0.55f, 0), Radius = 0.24f, Height = 1.1f });

        // A positive rise keeps the loop going at the start, when the character may still count as
        // grounded.
        for (float rise = 4; rise > 0 || !controller.IsGrounded; rise -= 5 * Clock.FrameLength)
        {
            Assert.True(rise > -8, "It never lands.");
            controller.Move(new Vector3(1.6f, rise, 0) * Clock.FrameLength);
        }

        Assert.Equal(x, character.Position.X, 0.05f);
        Assert.Equal(y, character.Position.Y, 0.005f);
    }
}
