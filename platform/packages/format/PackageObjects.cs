namespace Bonkyard.Platform;

/// <summary>Everything that was made from one package; the main asset comes first.</summary>
internal sealed class PackageObjects(EngineObject[] all)
{
    public EngineObject Main => all[0];

    public IReadOnlyList<EngineObject> All => all;

    /// <summary>What other packages can refer to, by <see cref="ForeignObject.Key"/>.</summary>
    public IReadOnlyDictionary<string, EngineObject> Exports => field ??= all.Skip(1).OfType<Asset>()
        .GroupBy(asset => $"{asset.GetType().Name} {asset.Name}")
        .SelectMany(namesakes => namesakes.Select((asset, i) => (Key: $"{namesakes.Key} #{i}", Value: (EngineObject)asset)))
        .Append(("", Main))
        .ToDictionary();
}
