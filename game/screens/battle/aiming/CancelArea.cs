namespace Bonkyard.Game;

/// <summary>The cross in the top corner on the thrower's side. A drag that is let go over it throws nothing.</summary>
public sealed class CancelArea
{
    private const string RestingSprite = "gamingpanel/battle@region_02", HoveredSprite = "gamingpanel/battle@region_01";
    private const float PopSeconds = 0.3f, HoverSeconds = 0.2f;
    private const float HoveredScale = 2;

    private static readonly Vector2 FromLeftCorner = new(75, -80);

    private readonly Image _image;
    private readonly Text _caption;
    private readonly float _captionOffset;
    private readonly Alignment _captionAlignment;
    private readonly Sprite? _cancel_A, _cancel_B;
    private readonly Action _cancelThrow;

    /// <param name="cancelThrow">Calls off the drag, and tells the battle so.</param>
    public CancelArea(AimingView view, Action cancelThrow)
    {
        _cancelThrow = cancelThrow;
        _image = view.cancelArea_image;
        _caption = view.cancelArea_text;
        _caption.Value = TTools.GetLanguageText(HudTexts.Cancel);
        (_captionOffset, _captionAlignment) = (_caption.RectNode.AnchoredPosition.X, _caption.Alignment);
        _cancel_A = T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_specially, RestingSprite);
        _cancel_B = T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_specially, HoveredSprite);
        var listener = TEventTriggerListener.Get(Area);
        listener.onEnter += OnMouseIn;
        listener.onExit += OnMouseLeave;
    }

    public bool HoldsPointer { get; private set; }

    private RectNode Area => _image.RectNode;

    public void ShowCancelArea(EStance thrower)
    {
        Area.AnchorMin = Area.AnchorMax = thrower == EStance.Right ? Vector2.One : Vector2.UnitY;
        Area.AnchoredPosition = FromLeftCorner with { X = FromLeftCorner.X * thrower.Facing };
        // The panel places the caption for the left corner; in the right one, it is mirrored.
        _caption.RectNode.AnchoredPosition = _caption.RectNode.AnchoredPosition with { X = _captionOffset * thrower.Facing };
        _caption.Alignment = thrower == EStance.Right ? _captionAlignment.Mirrored : _captionAlignment;
        Area.SetActive(true);
        _image.Sprite = _cancel_A;
        Area.LocalScale = Vector3.Zero;
        ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    /// <param name="justHide">False when the drag was let go over the area, which calls off the throw.</param>
    public void HideCancelArea(bool justHide)
    {
        HoldsPointer = false;
        Area.SetActive(false);
        if (!justHide)
            _cancelThrow();
    }

    private void OnMouseIn(Node area)
    {
        (HoldsPointer, _image.Sprite, area.LocalScale) = (true, _cancel_B, Vector3.One);
        ScaleTo(HoveredScale, HoverSeconds);
    }

    private void OnMouseLeave(Node area)
    {
        ScaleTo(1, HoverSeconds);
        // A pointer that leaves as it is let go was let go over the area.
        if (!Input.WasReleased)
            (HoldsPointer, _image.Sprite) = (false, _cancel_A);
    }

    private EasedTween ScaleTo(float scale, float seconds)
    {
        Tweens.Kill(Area);
        return Tweens.Scale(Area, scale, seconds);
    }
}
