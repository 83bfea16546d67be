namespace Tessaro;

/// <summary>An ordinary package. While anybody refers to it, it holds one reference on each package that it depends on.</summary>
/// <param name="mainfest">None when the manifest could not be loaded; the package then tries its luck alone.</param>
/// <param name="dependList">Its direct dependencies, each already referenced for it.</param>
/// <param name="folderName">The project's prefix.</param>
/// <param name="bundleName">The package's name.</param>
/// <param name="callBack">Is told when the package has been downloaded.</param>
public class TAssetBundle(Manifest? mainfest, List<TBundle> dependList, string folderName, string bundleName, Action<TBundle>? callBack)
    : TBundle(folderName, bundleName, mainfest?.HashOf(bundleName) ?? default, callBack)
{
    public override string MainAssetName { get; } = Path.GetFileNameWithoutExtension(bundleName);

    public override bool loadAble => dependList.TrueForAll(static dependency => dependency.bundleProgress >= 1);

    protected override long packageSize => mainfest?.SizeOf(bundleName) ?? 0;

    public override void Depend()
    {
        if (refCount == 0)
            dependList.ForEach(static dependency => dependency.Depend());
        base.Depend();
    }

    public override void RemoveDepend()
    {
        if (refCount == 1)
            dependList.ForEach(static dependency => dependency.RemoveDepend());
        base.RemoveDepend();
    }
}
