namespace Bonkyard.Platform;

/// <summary>An upright capsule that code walks through the scenery. Disabled, it is only a record of a character's size.</summary>
public sealed class CharacterController : Collider
{
    private const int Upright = (int)CapsuleAxis.Y;

    // A contact this far from upright is a wall, however low it is; lifting the capsule over it would take a leap.
    private const float SteepestStep = 0.3f;

    /// <summary>The steepest ground, in degrees, that it stands on.</summary>
    private const float SlopeLimit = 45;

    /// <summary>The highest edge that it climbs.</summary>
    private const float StepOffset = 0.3f;

    /// <summary>The gap that it keeps to walls.</summary>
    private const float SkinWidth = 0.08f;

    /// <summary>A shorter move is none.</summary>
    private const float MinMoveDistance = 0.001f;

    [Saved]
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Saved]
    public float Height { get; set; } = 2;

    /// <summary>Whether the last move met the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Moves the node, sliding along whatever its layer collides with, other than what hangs below the node itself.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning || motion.Length() < MinMoveDistance)
            return;
        var start = Volume;
        float radius = start.Solid.Radius + SkinWidth;
        var padded = new Solid(Vector3.Up * MathF.Max(start.Solid.Core.Y - SkinWidth, 0), radius);
        var capsule = start with { Solid = padded };

        IsGrounded = false;
        int strides = Math.Max(Maths.CeilToInt(motion.Length() / (radius / 2)), 1);
        for (int i = 0; i < strides; i++)
            capsule = PushedClear(capsule with { Position = capsule.Position + motion / strides });
        Node.Position += capsule.Position - start.Position;
    }

    private protected override Solid Measure(Vector3 scale) => Solid.Capsule(Radius, Height, Upright, scale);

    private Volume PushedClear(Volume capsule)
    {
        var layers = Physics.Layers.PartnersOf(Node.Layer);
        foreach (var other in Physics.Colliders)
        {
            var bounds = capsule.Bounds;
            if (!other.IsSolidOn(layers) || !other.Bounds.Overlaps(bounds) || other.Node.IsWithin(Node))
                continue;
            if (!capsule.Penetrates(other.Volume, out var wayOut, out float depth))
                continue;
            bool isStep = other.Bounds.Max.Y - bounds.Min.Y <= StepOffset && wayOut.Y > SteepestStep;
            bool isGround = isStep || wayOut.Y >= MathF.Cos(SlopeLimit * Maths.DegToRad);
            IsGrounded |= isGround;
            // Straight up out of the ground, so that it does not creep down slopes.
            capsule = capsule with { Position = capsule.Position + (isGround ? Vector3.Up * depth / wayOut.Y : wayOut * depth) };
        }

        return capsule;
    }
}
