namespace Bonkyard.Platform;

/// <summary>Small settings of this machine. They reach the disk on <see cref="Save"/>, and when the game ends.</summary>
public sealed class Preferences
{
    internal const string FileName = "preferences";

    internal Preferences(WorldSettings settings) =>
        Store = new ValueStore(new DurableFile(Path.Combine(settings.DataFolder, FileName), settings.Disk, settings.Log), settings.Log);

    internal ValueStore Store { get; }

    public bool Has(string key) => Store.Table.Has(key);

    public int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);

    public string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public void SetInt(string key, int value) => Store.Set(key, value);

    public void SetFloat(string key, float value) => Store.Set(key, value);

    public void SetString(string key, string value) => Store.Set(key, value);

    public void Delete(string key) => Store.Remove(key);

    public void DeleteAll() => Store.Clear();

    /// <summary>Starts to write what has changed; the frame does not wait for the disk.</summary>
    public void Save() => Store.Commit();
}
