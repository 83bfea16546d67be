namespace Bonkyard.Game;

/// <summary>Keeps the units of one format loaded. They wait in a queue, so that the service never sees a burst of requests.</summary>
public abstract class MopubLoadingPool(AdFormat format) : Component, IUpdate
{
    private const int FramesPerTick = 30;

    // The ticks that are skipped between two requests.
    private const int UsualGap = 20, QuickGap = 6;

    private readonly List<string> _UnitIDWait2LoadAD = [];
    private readonly TSubscriptions _notices = new();
    private string[] _allUnitID = [];
    private int baseLoadGap = UsualGap, lastLoadTime = UsualGap;

    protected string TAG { get; set; } = "|||| none ";

    /// <param name="units">The best one first.</param>
    public void SetUnitID(string[] units) => _allUnitID = units;

    public void AddWaitLoadAdvertisement()
    {
        foreach (string unit in _allUnitID)
            AddWaitLoadAdvertisement(unit);
    }

    public void AddWaitLoadAdvertisement(string unit)
    {
        if (_UnitIDWait2LoadAD.Contains(unit))
            return;
        Trace("添加广告加载id = ", unit);
        _UnitIDWait2LoadAD.Add(unit);
    }

    /// <summary>Has the next tick send a request, and those after it follow closely.</summary>
    public void QuickLoad() => (baseLoadGap, lastLoadTime) = (QuickGap, -1);

    public void OnAdvertisementLoadFail(string unit, string error)
    {
        Trace("广告加载失败，id = ", unit);
        AddWaitLoadAdvertisement(unit);
    }

    public virtual void OnAdvertisementLoadSuccess(string unit)
    {
        Trace("广告加载成功，id = ", unit);
        baseLoadGap = UsualGap;
    }

    /// <summary>Sends one load request to the service.</summary>
    public abstract void LoadAdvertisement(string unit);

    /// <summary>The best unit that is ready. With none it is empty, and all of them are queued.</summary>
    public abstract string CheckHasAD();

    /// <summary>Shows the unit, and has a new one of it loaded soon.</summary>
    public abstract void ShowAdvertisement(string unit);

    public void OnUpdate()
    {
        if (Time.FrameCount % FramesPerTick != 0 || --lastLoadTime >= 0)
            return;
        lastLoadTime = baseLoadGap;
        if (_UnitIDWait2LoadAD is not [var next, ..])
            return;
        LoadAdvertisement(next);
        _UnitIDWait2LoadAD.RemoveAt(0);
    }

    protected override void OnStart() => _notices.On(h => Services.Ads.Noticed += h, h => Services.Ads.Noticed -= h, OnAnyNotice);

    protected override void OnDestroy() => _notices.DropAll();

    /// <summary>A notice about this pool's format.</summary>
    protected virtual void OnNotice(AdNotice notice)
    {
        if (notice.Event == AdEvent.Loaded)
            OnAdvertisementLoadSuccess(notice.Unit);
        else if (notice.Event == AdEvent.LoadFailed)
            OnAdvertisementLoadFail(notice.Unit, notice.Detail);
    }

    private void OnAnyNotice(AdNotice notice)
    {
        if (notice.Format == format)
            OnNotice(notice);
    }

    /// <summary>The first unit that the service's test finds ready. With none it is empty, and all of them are queued.</summary>
    protected string FirstReady(Func<string, bool> isReady)
    {
        foreach (string unit in _allUnitID)
        {
            if (isReady(unit))
                return unit;
        }

        Trace("没有准备好");
        AddWaitLoadAdvertisement();
        return "";
    }

    /// <summary>After a showing: the unit goes back into the queue, which the next tick serves.</summary>
    protected void Replace(string unit)
    {
        AddWaitLoadAdvertisement(unit);
        QuickLoad();
    }

    // Screens poll in every frame, so the line is put together only when it is wanted.
    protected void Trace(string text, string unit = "")
    {
        if (T.logEnable)
            Log.Info(TAG + text + unit);
    }
}
