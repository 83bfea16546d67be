namespace Tessaro;

/// <summary>Those who wait for a package. Nobody is answered in the frame in which they asked.</summary>
internal sealed class FrameCallBacks
{
    private readonly Queue<(int Frame, Action<TBundle> CallBack)> _waiting = new();

    public bool isWaiting => _waiting.Count > 0;

    /// <summary>The progress of a load that has ended.</summary>
    public float progress => isWaiting ? TDefine.AlmostDone : 1;

    public void Add(Action<TBundle>? callBack)
    {
        if (callBack != null)
            _waiting.Enqueue((Time.FrameCount, callBack));
    }

    public void Answer(TBundle bundle)
    {
        while (_waiting.TryPeek(out var first) && first.Frame < Time.FrameCount)
            World.Current.Guard(bundle, _waiting.Dequeue().CallBack);
    }
}
