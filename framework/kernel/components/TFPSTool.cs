namespace Tessaro;

/// <summary>A frame-rate meter for debugging, which any scene may carry.</summary>
public sealed class TFPSTool : Component, IUpdate, IGuiPass
{
    private const int LabelWidth = 160;
    private const int LabelHeight = 40;

    private static readonly Rect LabelArea = new(0, Screen.Height - LabelHeight, LabelWidth, LabelHeight);

    private readonly Queue<int> _cacheFrameRateQueue = new();
    private int _pre_frame_index;
    private double _lastTime;
    private GuiStyle? _style;
    private string? _label;

    /// <summary>How many rates <see cref="recentRates"/> holds; 0 for all.</summary>
    [Saved]
    public int cache_length { get; set; } = 20;

    /// <summary>Frames from one measurement to the next.</summary>
    [Saved]
    public int frame_interval { get; set; } = 10;

    /// <summary>Frames for each second of game time.</summary>
    public int currentRate { get; private set; }

    /// <summary>The oldest first.</summary>
    public IReadOnlyCollection<int> recentRates => _cacheFrameRateQueue;

    public void OnUpdate()
    {
        int frames = Time.FrameCount - _pre_frame_index;
        if (frames < frame_interval)
            return;
        double elapsed = Time.Now - _lastTime;
        int rate = elapsed > 0 ? (int)Math.Round(frames / elapsed) : 0;
        if (rate != currentRate)
            (currentRate, _label) = (rate, null);

        while (cache_length > 0 && _cacheFrameRateQueue.Count >= cache_length)
            _cacheFrameRateQueue.Dequeue();
        _cacheFrameRateQueue.Enqueue(currentRate);
        (_pre_frame_index, _lastTime) = (Time.FrameCount, Time.Now);
    }

    public void OnGui(Gui gui)
    {
        _style ??= new GuiStyle(Color.Red, LabelHeight, Texture.Filled(8, 8, Color.White));
        gui.Label(LabelArea, _label ??= $"FPS: {currentRate}", _style);
    }
}
