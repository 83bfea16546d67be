namespace Tessaro;

/// <summary>The projects that packages come from. Only Resources has any.</summary>
public enum EProject
{
    Min,
    Resources,
    Max,
}

// A short path is a project's prefix, a slash, and the name of a package.
public static partial class TTools
{
    private const string ResourcesPrefix = TDefine.project_resources_bundle_folder_name + "/";

    public static string GetAssetPathPrefix(EProject pType)
    {
        if (pType == EProject.Resources)
            return TDefine.project_resources_bundle_folder_name;
        Log.Error("未知的工程类型，无法获取资源前缀……");
        return "未定义的工程类型!";
    }

    public static EProject GetProjectTypeByShortPath(string shortPath)
    {
        if (shortPath.Contains(ResourcesPrefix))
            return EProject.Resources;
        Log.Error($"资源地址无效,无法识别资源来源于哪个工程,path:{shortPath}");
        return EProject.Min;
    }

    public static string GetBundleNameByShortPath(string shortPath) => shortPath.Replace(ResourcesPrefix, "");
}
