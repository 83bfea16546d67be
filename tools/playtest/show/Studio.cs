namespace Bonkyard.Playtest;

/// <summary>The bare surroundings in which a model is shown by itself.</summary>
internal static class Studio
{
    /// <summary>The share of the screen's height that its pictures keep.</summary>
    public const float Band = 0.65f;

    private const float FieldOfView = 36;
    private const float FloorRadius = 300;

    private static readonly Vector3 LineOfSight = new Vector3(0, -0.17f, 1).Normalized;

    /// <summary>
    /// At the height of the game's ground, which the ink line knows: where a thing stands on it, the line is lifted into view.
    /// </summary>
    public static void LayFloor()
    {
        Vertex Corner(float x, float z) => new(new Vector3(x, 0, z) * FloorRadius, Vector3.Up, default, Color.Hex(0x8FDB6E));
        var mesh =
            new Mesh { Vertices = [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], Triangles = [0, 1, 2, 0, 2, 3] };
        var floor = new MeshRenderer { Mesh = mesh, Material = new Material { CastsShadow = false } };
        new Node("Floor").With(floor).Spawn();
    }

    /// <summary>From where a box fills a band across the picture's middle, less a margin.</summary>
    /// <param name="band">The band's share of the screen's height.</param>
    /// <param name="below">A share of the screen's height that is kept free under the band.</param>
    public static Viewpoint Framing(Bounds box, float margin, float band = Band, float below = 0)
    {
        float height = MathF.Max(box.Size.Y / band, box.Size.X * Screen.Height / Screen.Width) * (1 + margin);
        float distance = height / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegToRad) + box.Size.Z / 4;
        var aim = box.Center - Vector3.Up * (height * below / 2);
        return Viewpoint.Looking("", aim - LineOfSight * distance, aim, FieldOfView);
    }
}
