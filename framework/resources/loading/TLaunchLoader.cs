/*
 * Builds the launch as four batches whose shares add up to 1. Each batch's action only asks pools
 * for assets. The shader and sheet steps find their paths through the manifest pool, so the
 * manifests have to be loaded before either runs.
 */
namespace Tessaro;

/// <summary>The pipeline of the launch: the manifests, the shaders, the sheets, and what else a game needs at once.</summary>
public class TLaunchLoader : TMultBatchLoader
{
    private const uint SpareEmptyNodes = 200;

    private static readonly PerRun<bool> _warmupAllShaders = new();

    public TLaunchLoader()
    {
        // Each step with its share of the loading bar.
        AddBatchLoader(new TBatchLoader(0.1f, LoadAllMainfest));
        AddBatchLoader(new TBatchLoader(0.3f, LoadAllShader));
        AddBatchLoader(new TBatchLoader(0.4f, LoadAllStaticData));
        AddBatchLoader(new TBatchLoader(0.2f, LoadOtherAssets));
    }

    public static void LoadAllMainfest() => T.Pool<TMainfestPool>().GetAllManifest();

    public static void LoadAllShader()
    {
        foreach (var project in TMainfestPool.project2ManifestPathDict.Keys)
        {
            foreach (string shortPath in ShortPathsEnding(project, TDefine.shader_extension))
                T.Pool<TShaderPool>().GetAsset(shortPath);
        }
    }

    protected virtual void LoadAllStaticData()
    {
        // Contains is case-sensitive, so the folder is lowered to match short paths in lower case.
        string folder = TDefine.xlsx_asset_root.ToLowerInvariant();
        foreach (string shortPath in ShortPathsEnding(EProject.Resources, TDefine.sheet_extension).Where(path => path.Contains(folder)))
            T.Pool<TSheetDataPool>().GetAsset(shortPath);
    }

    protected virtual void LoadOtherAssets()
    {
        // The flag is static, so a later launch in the same run skips the warm-up but still asks
        // for the spare nodes.
        if (!_warmupAllShaders.Value)
            Shader.WarmUp();
        _warmupAllShaders.Value = true;
        T.Pool<TTransformPool>().PreInstances(TTransformPool.PlaceholderPath, SpareEmptyNodes);
    }

    private static IEnumerable<string> ShortPathsEnding(EProject project, string extension) =>
        T.Pool<TMainfestPool>().ShortPathsOf(project).Where(path => path.EndsWith(extension, StringComparison.Ordinal));
}
