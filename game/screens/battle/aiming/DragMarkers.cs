namespace Bonkyard.Game;

/// <summary>Draws a drag: where it began, where the pointer is, and a row of dots between the two.</summary>
public sealed class DragMarkers(AimingView view)
{
    /// <summary>Lays a trail between two points of its parent.</summary>
    public static void Stretch(RectNode trail, Vector2 begin, Vector2 end)
    {
        var span = end - begin;
        trail.LocalPosition = ((begin + end) / 2).WithZ(0);
        trail.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(span.Y, span.X));
        trail.Size = trail.Size with { X = span.Length() };
    }

    public void Show(Vector2 beginOnScreen, Vector2 currentOnScreen)
    {
        var (begin, current) = (Place(view.touch_begin_image, beginOnScreen), Place(view.touch_current_image, currentOnScreen));
        Stretch(view.touch_trail_recttransform, begin, current);
        SetShown(true);
    }

    public void Hide() => SetShown(false);

    private static Vector2 Place(Image marker, Vector2 onScreen)
    {
        if (marker.Node.Parent is RectNode parent && parent.TryScreenToLocal(onScreen, out var local))
            marker.Node.LocalPosition = local.WithZ(0);
        return marker.Node.LocalPosition.XY;
    }

    private void SetShown(bool shown)
    {
        view.touch_begin_image.Enabled = view.touch_current_image.Enabled = shown;
        view.touch_trail_recttransform.SetActive(shown);
    }
}
