using Bonkyard.Game;

namespace Bonkyard.Content;

/// <summary>Puts a prop together: its look, its body and its effects.</summary>
public static class PropTemplate
{
    /// <summary>The same for all, so that the same pull throws any of them the same way: 22 units a second at full power.</summary>
    private const float Mass = 6;

    private const float Outline = 0.012f;

    public static Node Build(Prop prop)
    {
        Collider Hull(bool enabled) => prop.IsRound
            ? new SphereCollider { Radius = prop.Size.X / 2, Bounciness = prop.Bounciness, Enabled = enabled }
            : new BoxCollider { Size = prop.Size, Bounciness = prop.Bounciness, Enabled = enabled };

        float width = MathF.Max(prop.Size.X, prop.Size.Y);
        return prop.Shape.ToNode(prop.Name, new Material { Outline = Outline, Hazy = false })
            .With(new Rigidbody { Mass = Mass, IsKinematic = true }, Hull(enabled: true), new PropRayInfo { boxSize = width })
            // Only measured, to foresee a hit.
            .With(new Node("Pre Collider").With(Hull(enabled: false)))
            .With(PropEffects.For((prop.Size.X + prop.Size.Y) / 2));
    }
}
