namespace Tessaro;

/// <summary>The save file and its cloud copy.</summary>
public class TArchiveModule : TModule
{
    public void ReadAll()
    {
    }

    public void SaveAll(bool disposable)
    {
    }

    public void UploadArchive2Cloud(Action<bool>? callback = null) => callback?.Invoke(false);
}
