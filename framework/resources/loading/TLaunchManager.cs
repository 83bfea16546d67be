namespace Tessaro;

/// <summary>The first scene's one component. It shows the start-up picture, creates the entry, and replaces it for a restart.</summary>
public sealed class TLaunchManager : Component, ILateUpdate
{
    private static readonly PerRun<TLaunchManager?> _instance = new();

    private readonly Queue<(TEntry Entry, int Frame)> _watingDestroyList = new();

    public static TLaunchManager? instance => _instance.Value.IfAlive();

    /// <summary>A loose node, or one under an inactive holder, so that the template itself never runs.</summary>
    [Saved]
    public Node? entryTemplate { get; set; }

    /// <summary>The start-up picture.</summary>
    [Saved]
    public Node? _start_ui { get; set; }

    /// <summary>The entry's node that was created last.</summary>
    public Node? entryInstance { get; private set; }

    public void OpenStartUI() => _start_ui.IfAlive()?.SetActive(true);

    public void CloseStartUI() => _start_ui.IfAlive()?.SetActive(false);

    /// <summary>Stops the framework now, tears it down in the next frame, and starts a fresh one in the frame after.</summary>
    public void ReStart(bool saveArchive)
    {
        OpenStartUI();
        if (TEntry.instance is not { } entry || _watingDestroyList.Any(queued => queued.Entry == entry))
            return;
        if (saveArchive)
            entry.GetModule<TArchiveModule>()?.SaveAll(true);
        entry.Node.SetActive(false);
        _watingDestroyList.Enqueue((entry, Time.FrameCount));
    }

    public void OnLateUpdate()
    {
        if (!_watingDestroyList.TryPeek(out var queued))
        {
            if (TEntry.instance is null)
                entryInstance = entryTemplate?.Instantiate();
        }
        else if (queued.Frame < Time.FrameCount)
        {
            _watingDestroyList.Dequeue();
            queued.Entry.TDestroy();
            queued.Entry.Node.Destroy();
        }
    }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            DestroyNow();
            return;
        }

        _instance.Value = this;
        OpenStartUI();
        Node.KeepAcrossScenes();
    }
}
