namespace Bonkyard.Content;

/// <summary>The pictures that particles are made of: the SVG files in <c>effects/sprites</c>, on one texture.</summary>
public sealed class EffectSprites : IRecipeBook
{
    private const string Package = "assets/effects/sprites.template";

    public IEnumerable<Recipe> Recipes() => [new(Package, () => Atlases.Build("effects", "effects/sprites"))];

    public static Sprite[] Named(string name) =>
    [
        Ingredients.Use<Node>(Package).Get<Tessaro.TAtlas>()!.spriteList.Find(sprite => sprite.Name == name)
        ?? throw new ContentException($"effects/sprites has no '{name}'"),
    ];
}
