namespace Tessaro;

/// <summary>A callback that waits for its delay in game time, which began when it was made.</summary>
public struct TDelayCallBack(uint id, float delay, RegisterEvent callback, object[] args)
{
    private readonly double _startTime = Time.Now;
    private bool _isComplete;

    public readonly uint callbackID => id;

    /// <summary>Once the delay has passed, hands the call to the callback module, and itself to be dropped.</summary>
    public void Tick()
    {
        // Compared as floats, or a delay of whole frames would slip by one on a rounding error.
        if (_isComplete || (float)(Time.Now - _startTime) < delay)
            return;
        _isComplete = true;
        T.CallBackModule.AddEventList(new TCallBackEvent(callback, args));
        T.CallBackModule.AddDestroyList(id);
    }
}
