/*
 * Moves a widget inwards from one screen edge by the inset that the device has there. OnStart
 * finds the canvas, its scaler and the widget's resting position, then DoAdjust sets the position.
 * OnUpdate repeats that only when the orientation has changed, and OnDestroy puts the widget back.
 * The inset comes from TMobileScreenInfo, chosen by device model or by the screen's proportions.
 */
namespace Tessaro;

/// <summary>Shifts its widget away from one side of the screen, by as much as the device's notch or gesture bar takes there.</summary>
public sealed class TUIFitTool : Component, IUpdate
{
    /// <summary>
    /// Long side over short side, so that orientation does not matter: 2436 / 1125 is about 2.17
    /// and counts as notched, 1920 / 1080 is about 1.78 and does not.
    /// </summary>
    private const float NotchedAspect = 1.9f;

    private static readonly TMobileScreenInfo Plain = new(DeviceType.UnKnow, Screen.Size, 0, 0, 0, 0);
    private static readonly TMobileScreenInfo Notched = new(DeviceType.Apple_X, new(1125, 2436), top: 88, right: 0, bottom: 68, left: 0);

    private RectNode? _rectTransform;
    private Canvas? _canvas;
    private CanvasScaler? _canvasScale;
    /// <summary>
    /// Where the widget rests without any inset. Offsets are added to this and not to the current
    /// position, so repeated adjustments don't pile up.
    /// </summary>
    private Vector2 _standardAnchoredPosition;
    private ScreenOrientation _fittedOrientation;

    public static TMobileScreenInfo currentMobileScreenInfo => ScreenInfoOf(App.DeviceModel, Screen.Size);

    public static DeviceType currentDevice => currentMobileScreenInfo.deviceType;

    public static ScreenOrientation currentOrientation => App.Orientation;

    [Saved]
    public Side fitSide { get; set; }

    private Vector2 inwards => fitSide switch
    {
        Side.Top => -Vector2.UnitY,
        Side.Right => -Vector2.UnitX,
        Side.Bottom => Vector2.UnitY,
        Side.Left => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    /// <summary>Any screen that is long enough is taken to have a notch.</summary>
    public static TMobileScreenInfo ScreenInfoOf(string deviceModel, Vector2 screen) =>
        deviceModel is "iPhone10,3" or "iPhone10,6" || MathF.Max(screen.X / screen.Y, screen.Y / screen.X) >= NotchedAspect ? Notched : Plain;

    public void DoAdjust()
    {
        // Noted before the early return; otherwise a widget without a canvas would log its error
        // at each update instead of once per orientation.
        _fittedOrientation = currentOrientation;
        if (_canvas is null || _canvasScale is null)
        {
            Log.Error($"在父节点中找不到 {(_canvas is null ? "Canvas" : "CanvasScale")}组件,无法执行适配逻辑……");
            return;
        }

        // Stays zero for another scale mode or an undefined side, which leaves the widget at its
        // resting position. Otherwise the pixels are divided by the scaler's factor: a top inset
        // of 88 at a factor of 2 gives (0, -44).
        var offset = Vector2.Zero;
        if (_canvasScale.Mode != ScaleMode.ScaleWithScreenSize)
            Log.Warning($"当前不支持 {_canvasScale.Mode}的适配方案……");
        else if (Enum.IsDefined(fitSide))
            offset = inwards * currentMobileScreenInfo.GetPadding(currentOrientation, fitSide) / _canvasScale.ReferenceFactor(Screen.Size);
        _rectTransform?.AnchoredPosition = _standardAnchoredPosition + offset;
    }

    void IUpdate.OnUpdate()
    {
        if (_fittedOrientation != currentOrientation)
            DoAdjust();
    }

    protected override void OnStart()
    {
        (_canvas, _canvasScale, _rectTransform) = (Node.GetAbove<Canvas>(), Node.GetAbove<CanvasScaler>(), Node as RectNode);
        _standardAnchoredPosition = _rectTransform?.AnchoredPosition ?? default;
        DoAdjust();
    }

    protected override void OnDestroy() => _rectTransform?.AnchoredPosition = _standardAnchoredPosition;
}
