/*
 * Turns each atlas folder into a recipe and looks up sprites in the results. A recipe runs Build,
 * which draws the folder's files, packs them and puts the sprites on a node. Find gets that node
 * by the same package name and searches its list.
 */
using Tessaro;

namespace Bonkyard.Content;

/// <summary>Each folder of <c>sprites</c> is an atlas, and each SVG file in it or below it a sprite named by its path.</summary>
public sealed class Atlases : IRecipeBook
{
    private const string Folder = "sprites";

    private static IEnumerable<string> Names => Ingredients.Files(Folder, "*.svg").Select(path => path.Split('/')[1]).Distinct();

    public IEnumerable<Recipe> Recipes() => Names.Select(atlas => new Recipe(PackageOf(atlas), () => Build(atlas, $"{Folder}/{atlas}")));

    /// <summary>A sprite by its atlas and name, such as <c>common/icons/gear</c>.</summary>
    public static Sprite Find(string path)
    {
        // Splits only at the first slash: "common/icons/gear" gives "common" and "icons/gear", the
        // form of name that Build makes.
        if (path.Split('/', 2) is not [var atlas, var name] || !Names.Contains(atlas))
            throw new ContentException($"the sprite '{path}' does not begin with an atlas ({string.Join(", ", Names)})");
        return Ingredients.Use<Node>(PackageOf(atlas)).Get<TAtlas>()!.spriteList.Find(sprite => sprite.Name == name)
            ?? throw new ContentException($"there is no sprite '{path}'");
    }

    private static string PackageOf(string atlas) => $"assets/tatlases/{atlas}.template";

    internal static Node Build(string atlas, string folder)
    {
        var sources = Ingredients.Files(folder, "*.svg")
            .SelectMany(path => SpriteSource.From(new Drawing(path), Path.ChangeExtension(path[(folder.Length + 1)..], null)));
        var sprites = AtlasPacker.Pack(atlas, sources);
        // Tones can clash with files: gear.svg in the tone "leaf" and gear_leaf.svg both give
        // "gear_leaf". Without a double, the default pair's null key skips the throw.
        if (sprites.CountBy(sprite => sprite.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new ContentException($"two sprites are named '{twice}'");
        return new Node(atlas).With(new TAtlas { spriteList = sprites, spriteNameList = [.. sprites.Select(sprite => sprite.Name)] });
    }
}
