using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;

namespace Bonkyard.Content;

/// <summary>The logo in its layers, whose ball hops out of the word and bonks back in.</summary>
public sealed class Logo : IRecipeBook
{
    public const string Source = "pictures/logo.svg";
    public const float BonkSeconds = 0.8f;

    private const string BonkState = "Logo动画";
    private const float Impact = 0.42f, PauseBetweenBonks = 3.2f;

    /// <summary>The ids of its layers in the drawing, from back to front.</summary>
    public static readonly string[] Layers = ["burst", "yard", "bonk", "ball"];

    public IEnumerable<Recipe> Recipes() => [new("builtin/logo.template", Template)];

    /// <summary>Adds the bonk to a clip. It starts and ends at rest, and moves nodes that are named after the layers.</summary>
    public static AnimationClip Bonk(AnimationClip clip) => clip
        .Slide("ball", (0, 0, 0, 0), (0.08f, 0, -10, 0), (0.27f, 0, 150, 0, Ease.OutQuad), (Impact, 0, -20, 0, Ease.InQuad),
            (0.56f, 0, 20, 0, Ease.OutQuad), (0.68f, 0, 0, 0, Ease.InQuad))
        .Scale("ball", (0, 1), (0.08f, 1.12f, 0.84f, 1), (0.15f, 0.9f, 1.12f, 1), (0.27f, 1), (0.39f, 0.88f, 1.16f, 1),
            (0.45f, 1.24f, 0.74f, 1), (0.56f, 0.97f, 1.04f, 1), (0.7f, 1))
        .Spin("ball", (0, 0), (0.08f, 0), (0.27f, -24), (Impact, 0))
        .Slide("yard", (0, 0, 0, 0), (0.39f, 0, 0, 0), (0.47f, 0, -26, 0, Settle), (0.72f, 0, 0, 0, Overshoot))
        .Scale("yard", (0, 1), (0.39f, 1), (0.47f, 1.14f, 0.8f, 1, Settle), (0.72f, 1, Overshoot))
        .Scale("bonk", (0, 1), (Impact, 1), (0.5f, 1.08f, Settle), (0.75f, 1, Overshoot))
        .Scale("burst", (0, 1), (Impact, 1), (0.5f, 1.1f, Settle), (0.77f, 1, Overshoot))
        .Spin("burst", (0, 0), (Impact, 0), (0.52f, 4, Settle), (0.77f, 0));

    private static RectNode Template()
    {
        var logo = new Drawing(Source);
        var layers = Box("layers", logo.View.Width, logo.View.Height, Layers.Select(id => Layer(logo, id))).Tilted(5);
        var animator = Playing(BonkState, Bonk(Loop(BonkSeconds + PauseBetweenBonks)));
        return Finish(Box("logo", logo.View.Width, logo.View.Height, layers, animator));
    }

    private static RectNode Layer(Drawing logo, string id)
    {
        string path = $"pictures/logo_{id}.svg";
        var view = new Drawing(path).View;
        var layer = Illustration(id, path);
        layer.Pivot = new Vector2(-view.X / view.Width, view.Max.Y / view.Height);
        var place = PlaceOf(logo, id);
        return layer.At(place.X, -place.Y);
    }

    /// <summary>Where a layer's origin lies in the drawing.</summary>
    public static Vector2 PlaceOf(Drawing drawing, string id) =>
        new((float?)drawing[id].Attribute("x") ?? 0, (float?)drawing[id].Attribute("y") ?? 0);
}
