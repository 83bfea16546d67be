/*
 * Draws the particles as sprites into a quad sink and reports a box around them. Both start from
 * ParticleSpace, since a WorldSpace system stores its particles in world units and another in its
 * node's. Emit works out size, turn and colour afresh from each particle's age and writes nothing
 * back.
 */
using System.Runtime.InteropServices;

namespace Bonkyard.Platform;

public sealed partial class ParticleSystem
{
    public override Texture? Texture => Sprites is [var first, ..] ? first.Texture : base.Texture;

    public override Bounds Bounds
    {
        get
        {
            var (toWorld, scale) = ParticleSpace;
            Bounds? all = null;
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            {
                var one = Bounds.Around(Vector3.Transform(particle.Position, toWorld), new Vector3(particle.Size * scale));
                all = all?.Including(one) ?? one;
            }

            return all ?? Bounds.Around(Node.Position, Vector3.Zero);
        }
    }

    private float NodeScale => MathF.Abs(Node.WorldScale.X);

    /// <summary>
    /// Bear has already put WorldSpace particles through the node's matrix; doing so here again
    /// would move and scale them twice.
    /// </summary>
    private (Matrix4x4 ToWorld, float Scale) ParticleSpace => WorldSpace ? (Matrix4x4.Identity, 1) : (Node.ToWorld, NodeScale);

    public override void Emit(IQuadSink sink, Camera camera)
    {
        var (toWorld, scale) = ParticleSpace;
        var plane = Facing == ParticleFacing.Flat ? Node : camera.Node;
        var (planeRight, planeUp) = (plane.Right, plane.Up);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float life = Maths.InverseLerp(0, particle.Lifetime, particle.Age);
            float width = particle.Size * scale * SizeOverLife.At(life);
            // A sprite of 200 by 100 on a width of 2 gets a height of 1; without a usable size it
            // is square.
            float height = particle.Sprite is { Size: { X: > 0 } size } ? width * size.Y / size.X : width;
            var center = Vector3.Transform(particle.Position, toWorld);
            var (sin, cos) = MathF.SinCos((particle.Angle + particle.Spin * particle.Age) * Maths.DegToRad);
            var (right, up) = (planeRight * cos + planeUp * sin, planeUp * cos - planeRight * sin);
            if (Facing == ParticleFacing.Stretched)
            {
                var sight = camera.SightLine(center);
                // The cross product shrinks as the flight turns toward the camera, and the stretch
                // with it. At zero it gives no direction, so the particle keeps its spun axes.
                var across = Vector3.Cross(Vector3.TransformNormal(particle.Velocity, toWorld), sight);
                if (across.Normalized is var side && side != Vector3.Zero)
                    (right, up, height) = (side, Vector3.Cross(sight, side), height + across.Length() * Stretch);
            }

            sink.AddSprite(particle.Sprite, center, right * (width / 2), up * (height / 2), particle.Color * ColorOverLife.At(life));
        }
    }
}
