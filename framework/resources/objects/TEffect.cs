namespace Tessaro;

/// <summary>A row of the effect sheet at play. It starts by itself once its owner has put it on a drive list.</summary>
public class TEffect : TAsyncGameObject
{
    private const float Endless = -1;

    // Enough to tell it from a surface at the very same depth.
    private const float Lift = 1e-7f;

    private readonly bool _autoDestroy;
    private TTimer? _delayTimer;
    private float _playingTime;
    private bool _needPlay = true;

    /// <param name="key">A row of the effect sheet.</param>
    /// <param name="autoDestroy">Whether the effect is destroyed when it stops, or only hidden.</param>
    /// <param name="pool">The effect pool, unless another is given.</param>
    /// <param name="specifyParentGameObject">The node that it plays on; for none it has a root of its own.</param>
    public TEffect(int key, bool autoDestroy = true, TMultInstancePool? pool = null, Node? specifyParentGameObject = null)
        : base(pool ?? T.Pool<TEffectPool>(), specifyParentGameObject)
    {
        _autoDestroy = autoDestroy;
        rowData = T.SheetData<EffectSheetData>().GetRowData(key);
        if (rowData != null)
            LoadGameObject(rowData.resPath);
    }

    public EffectRowData? rowData { get; private set; }

    public void Play()
    {
        if (IsGone())
            return;
        _needPlay = true;
        if (rowData != null && asyncGameObject != null)
            _delayTimer ??= new TTimer(rowData.delayTime);
    }

    public void Stop()
    {
        if (IsGone())
            return;
        _needPlay = false;
        if (rowData is null)
            return;
        _delayTimer = null;
        if (_autoDestroy)
            DoDestroy();
        else
            asyncGameObject?.SetActive(false);
        _playingTime = 0;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (rowData is null)
            return;
        if (rowData.lastTime != Endless && _playingTime >= rowData.lastTime)
            Stop();
        if (_delayTimer is null || !_delayTimer.IsExpired())
            return;
        asyncGameObject?.SetActive(true);
        _playingTime += Time.Delta;
    }

    public override void DoDestroy()
    {
        (rowData, _delayTimer) = (null, null);
        base.DoDestroy();
    }

    protected override void InitGameObject()
    {
        base.InitGameObject();
        if (asyncGameObject is null)
            return;
        asyncGameObject.LocalPosition = Vector3.Forward * Lift;
        asyncGameObject.SetActive(false);
        if (_needPlay)
            Play();
    }

    private bool IsGone()
    {
        if (isDestroyed)
            Log.Warning("特效已经销毁,无法再操作……");
        return isDestroyed;
    }
}
