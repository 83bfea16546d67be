/*
 * Loads the configured manifests through the base pool and indexes their package names.
 * GetAllManifest asks for each path, and OnAssetLoadBack fills both dictionaries when a package
 * answers; the lookups read only these. TLoadModule.CreateBundle takes a project without an entry
 * as a sign that its manifest is still to come, and creates a TManifestBundle, so the manifests
 * have to be answered before other packages are asked for.
 */
namespace Tessaro;

/// <summary>Holds each project's manifest, which lists its packages.</summary>
public class TMainfestPool() : TNoneInstancePool("Manifest")
{
    private readonly Dictionary<EProject, Manifest?> _project2ManifestDict = [];
    private readonly Dictionary<Manifest, string[]> _manifest2allbundlenames = [];

    public static IReadOnlyDictionary<EProject, string> project2ManifestPathDict { get; } = new Dictionary<EProject, string>
    {
        [EProject.Resources] = $"{TDefine.project_resources_bundle_folder_name}/{TDefine.project_resources_bundle_folder_name}",
    };

    /// <summary>A project whose manifest could not be loaded is listed with none.</summary>
    public IReadOnlyDictionary<EProject, Manifest?> project2ManifestDict => _project2ManifestDict;

    public IReadOnlyDictionary<Manifest, string[]> manifest2allbundlenames => _manifest2allbundlenames;

    /// <summary>Loads the manifests, for good.</summary>
    public void GetAllManifest()
    {
        foreach (string shortPath in project2ManifestPathDict.Values)
            GetAsset(shortPath);
    }

    /// <summary>The short paths of all of a project's packages; none while its manifest is not loaded.</summary>
    public IEnumerable<string> ShortPathsOf(EProject project) => _project2ManifestDict.GetValueOrDefault(project) is { } manifest
        ? _manifest2allbundlenames[manifest].Select(name => $"{TTools.GetAssetPathPrefix(project)}/{name}")
        : [];

    public bool IsMainfestBundlesPath(string shortPath) =>
        project2ManifestPathDict.Values.Any(path => shortPath.EndsWith(path, StringComparison.Ordinal));

    public bool IsExistedBundleName(string bundleName) => _manifest2allbundlenames.Values.Any(names => names.Contains(bundleName));

    /// <summary>
    /// Manifest paths pass before anything is loaded; other paths pass only once a loaded manifest
    /// lists their package name.
    /// </summary>
    public bool IsValidShortPath(string shortPath) =>
        IsMainfestBundlesPath(shortPath) || IsExistedBundleName(TTools.GetBundleNameByShortPath(shortPath));

    protected override void OnAssetLoadBack(TBundle bundle)
    {
        string shortPath = AnsweredPath(bundle);
        base.OnAssetLoadBack(bundle);
        var manifest = bundle.GetAsset<Manifest>();
        foreach (var (project, manifestPath) in project2ManifestPathDict)
        {
            // A failed load enters null as well, after which CreateBundle makes ordinary packages
            // without dependencies for the project. The first answer stays, since TryAdd refuses a
            // later one and the names are then left alone too.
            if (shortPath == manifestPath && _project2ManifestDict.TryAdd(project, manifest) && manifest != null)
                _manifest2allbundlenames[manifest] = [.. manifest.PackageNames];
        }
    }
}
