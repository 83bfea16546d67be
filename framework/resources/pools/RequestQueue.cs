namespace Tessaro;

/// <summary>Callbacks that wait for their short paths, in the order of asking.</summary>
/// <param name="isReady">Whether the requests for a path can be answered.</param>
/// <param name="answer">Calls one back.</param>
internal sealed class RequestQueue<TCallBack>(Func<string, bool> isReady, Action<string, TCallBack, object[]> answer)
    where TCallBack : Delegate
{
    private readonly List<Request> _waiting = [];

    public void Add(string shortPath, TCallBack? callBack, object[] args)
    {
        if (callBack != null)
            _waiting.Add(new Request(shortPath, callBack, args));
    }

    public bool Has(string shortPath) => _waiting.Exists(request => request.ShortPath == shortPath);

    /// <summary>Answers the requests that are ready. A callback may ask again or unload, so each is looked up afresh.</summary>
    public void Serve()
    {
        for (int left = _waiting.Count; left > 0 && TryTakeReady(out var request); left--)
            Answer(request);
    }

    /// <summary>Answers a path's requests, ready or not.</summary>
    public void Flush(string shortPath)
    {
        var requests = _waiting.FindAll(request => request.ShortPath == shortPath);
        Drop(shortPath);
        requests.ForEach(Answer);
    }

    public void Drop(string shortPath) => _waiting.RemoveAll(request => request.ShortPath == shortPath);

    private void Answer(Request request) =>
        World.Current.Guard((answer, request), static it => it.answer(it.request.ShortPath, it.request.CallBack, it.request.Args));

    private bool TryTakeReady(out Request request)
    {
        for (int i = 0; i < _waiting.Count; i++)
        {
            if (!isReady(_waiting[i].ShortPath))
                continue;
            request = _waiting[i];
            _waiting.RemoveAt(i);
            return true;
        }

        request = default;
        return false;
    }

    private readonly record struct Request(string ShortPath, TCallBack CallBack, object[] Args);
}
