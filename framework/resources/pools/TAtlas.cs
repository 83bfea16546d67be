/*
 * Pairs two saved lists by position into a dictionary on the first lookup, so that a sprite is
 * found by its name and a name without one is logged and counted.
 */
namespace Tessaro;

/// <summary>The sprites of one atlas, by name. It sits on a template that is named after the atlas.</summary>
public sealed class TAtlas : Component
{
    [Saved]
    public List<string> spriteNameList = [];

    [Saved]
    public List<Sprite> spriteList = [];

    private readonly Dictionary<string, Sprite> _name2sprite_dict = [];

    public Sprite? GetSpriteByName(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (_name2sprite_dict.Count == 0)
            IndexSprites();
        if (_name2sprite_dict.TryGetValue(name, out var sprite))
            return sprite;

        Log.Warning($"{Logger.Outside(Name)} 图集不包含[Sprite]{Logger.Outside(name)}");
        Log.CountMissing($"sprite {Name}/{name}");
        return null;
    }

    /// <summary>
    /// With 3 names and 2 sprites, index 2 logs an error and is left out; of two equal names the
    /// first keeps its sprite.
    /// </summary>
    private void IndexSprites()
    {
        for (int i = 0; i < spriteNameList.Count; i++)
        {
            if (i >= spriteList.Count)
                Log.Error("图籍异常?");
            else if (!_name2sprite_dict.TryAdd(spriteNameList[i], spriteList[i]))
                Log.Error("资源异常,同名资源?");
        }
    }
}
