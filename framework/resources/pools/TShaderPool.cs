/*
 * Indexes each shader by file name and by full name as its load ends, while a lookup by full name
 * falls back to the engine's own shaders.
 */
namespace Tessaro;

/// <summary>Holds the shaders, and finds them by name.</summary>
public class TShaderPool() : TNoneInstancePool("Shader")
{
    private readonly Dictionary<string, Shader> _fileName2ShaderDict = [];
    private readonly Dictionary<string, Shader> _name2ShaderDict = [];

    /// <summary>A shader from a package, or else one of the engine's own.</summary>
    public Shader? GetShaderByName(string shaderName)
    {
        // A miss is not stored, so a later call can still find the shader once its package has
        // loaded.
        if (!_name2ShaderDict.TryGetValue(shaderName, out var shader) && (shader = Shader.Find(shaderName)) != null)
            _name2ShaderDict[shaderName] = shader;
        return shader;
    }

    public bool isShaderLoaded(string shortPath) =>
        shortPath.Contains(TDefine.shader_extension) && _fileName2ShaderDict.ContainsKey(Path.GetFileName(shortPath));

    protected override void OnAssetLoadBack(TBundle bundle)
    {
        string shortPath = AnsweredPath(bundle);
        base.OnAssetLoadBack(bundle);
        if (bundle.GetAsset<Shader>() is not { } shader)
            return;
        // The first shader keeps the key: a/x and b/x both count as x.
        _fileName2ShaderDict.TryAdd(Path.GetFileName(shortPath), shader);
        _name2ShaderDict.TryAdd(shader.FullName, shader);
    }
}
