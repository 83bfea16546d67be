namespace Bonkyard.Content;

/// <summary>A thing to throw. Its shape is centred on the origin and shows its best side to −Z, as it spins about Z.</summary>
/// <param name="Name">In lower case; it names the package.</param>
/// <param name="Shape">What is seen.</param>
/// <param name="Size">Of the box that it fills.</param>
public sealed record Prop(string Name, Shape Shape, Vector3 Size)
{
    /// <summary>Whether it collides as a ball, or else as a box.</summary>
    public bool IsRound { get; private init; }

    public float Bounciness { get; init; } = 0.3f;

    public string Package => $"assets/props/{Name}.template";

    public static Prop Round(string name, Shape shape, float radius) => new(name, shape, new Vector3(2 * radius)) { IsRound = true };
}
