/*
 * Walks each canvas of a camera from parent to child, passing down a brush that holds clip, tint,
 * greyness and nudge, and gathers what it meets as quads in one batcher. Both public Paint methods
 * clear that batcher first, so calling either ends the batches of the other. Quad renderers answer
 * through IQuadSink.Add, which reads the matrix and the brush from fields; these must be set
 * before Emit runs.
 */
namespace Bonkyard.Platform;

/// <summary>Turns canvases and debug labels into batches of quads. It only reads the world, and makes no garbage.</summary>
public sealed class WidgetPainter : IQuadSink
{
    private const float SunkScale = 0.97f, SunkShade = 0.92f;

    private readonly WidgetBatcher _batcher = new();
    private readonly TextShapes _texts;
    /// <summary>
    /// Blocks are reused by label index from call to call; the list grows to the largest number of
    /// labels and never shrinks.
    /// </summary>
    private readonly List<TextBlock> _labels = [];
    private Matrix4x4 _worldToScreen;
    private Brush _quadBrush;

    public WidgetPainter() => _texts = new TextShapes(_batcher);

    /// <summary>How much of red, green and blue makes the grey of a colour.</summary>
    public static Vector3 Luminance => new(0.299f, 0.587f, 0.114f);

    /// <summary>Whether the fields of the text's letters are drawn already; those that are not are drawn now, as many as
    /// the allowance lets it.</summary>
    public bool HasLettersOf(Text text, ref int allowance) => _texts.DrawLetters(text.Block, ref allowance);

    /// <summary>Whether a renderer is drawn among the widgets, and so not with the scene.</summary>
    public static bool Paints(Renderer renderer) => renderer is QuadRenderer && renderer.Node.GetAbove<Canvas>() != null;

    /// <summary>The canvases of a camera, in the order in which to draw the batches, which hold until the next call.</summary>
    public ReadOnlySpan<WidgetBatch> Paint(World world, Camera camera)
    {
        _batcher.Clear();
        foreach (var canvas in world.Enabled<Canvas>())
        {
            // Only the layer of the canvas node is tested; nodes below are painted whatever their
            // layer.
            if (canvas.Camera != camera || !camera.CullingMask.Contains(canvas.Node.Layer))
                continue;
            _worldToScreen = canvas.WorldToScreen;
            Paint(canvas.Node, new Brush(new Rect(Vector2.Zero, camera.ViewSize)), camera);
        }

        return _batcher.Batches;
    }

    /// <summary>The debug labels, in batches that hold until the next call.</summary>
    public ReadOnlySpan<WidgetBatch> Paint(Gui gui)
    {
        _batcher.Clear();
        var brush = new Brush(new Rect(Vector2.Zero, Screen.Size));
        for (int i = 0; i < gui.Labels.Count; i++)
        {
            var (area, text, style) = gui.Labels[i];
            // Label areas count downwards from the top, quads upwards from the bottom. On a screen
            // 600 high, a label with Y 10 and height 20 has its lower edge at 600 - 30 = 570.
            var map = Matrix3x2.CreateTranslation(area.X, Screen.Height - area.Max.Y);
            if (style.Background.IsAlive())
            {
                _batcher.AddQuad(map, new Rect(Vector2.Zero, area.Size), ImageShapes.WholeTexture, Color.White);
                _batcher.EndShape(brush.StyleFor(style.Background));
            }

            // Labels are visited in order, so the list is at most one block short here.
            if (i == _labels.Count)
                _labels.Add(new TextBlock());
            var request = new TextRequest(text, style.FontSize, style.FontSize / 2f, area.Size, Alignment.TopLeft, false, false, 0);
            _texts.Add(_labels[i].Set(request), new Lettering(style.TextColor), map, brush);
        }

        return _batcher.Batches;
    }

    void IQuadSink.Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        foreach (var corner in (ReadOnlySpan<QuadVertex>)[a, b, c, d])
        {
            // The nudge works in screen units, so it must come after the projection, as it does in
            // Map.
            var position = Vector2.Transform(Vector3.Transform(corner.Position, _worldToScreen).XY, _quadBrush.Nudge);
            _batcher.AddCorner(new WidgetVertex(position, corner.Uv, _quadBrush.Mix(corner.Color)));
        }
    }

    /// <summary>
    /// Tint multiplies and grey stays once set, but blending is replaced by the material's. The
    /// result is a copy for one component, so children do not inherit a material.
    /// </summary>
    private static Brush With(Brush brush, Material? material) => material is null ? brush : brush with
    {
        Tint = brush.Tint * material.Color,
        Grey = brush.Grey || material.IsGrey,
        Additive = material.Blending == Blending.Additive,
    };

    private void Paint(Node node, Brush brush, Camera camera)
    {
        // All adjustments come before any painting, so a group or mask also affects graphics that
        // stand before it on the same node.
        foreach (var component in node.Components)
        {
            if (component.IsRunning)
                Adjust(ref brush, component);
        }

        // The whole subtree can be skipped: multiplying cannot bring back an alpha of zero, nor
        // intersecting an empty clip.
        if (brush.Tint.A <= 0 || brush.Clip is not { Width: > 0, Height: > 0 })
            return;
        foreach (var component in node.Components)
        {
            // A graphic with zero alpha is left out alone; its children are still painted.
            if (component is Graphic { IsRunning: true, Color.A: > 0 } graphic)
                Paint(graphic, With(brush with { Grey = brush.Grey || graphic.Grey }, graphic.Material));
            else if (component is QuadRenderer { IsRunning: true } quads)
                Paint(quads, With(brush, quads.Material), camera);
        }

        foreach (var child in node.Children)
        {
            if (child.IsActive)
                Paint(child, brush, camera);
        }
    }

    private void Adjust(ref Brush brush, Component component)
    {
        switch (component)
        {
            case CanvasGroup group:
                // Nested groups multiply: 0.5 inside 0.5 leaves an alpha of 0.25.
                brush.Tint *= Color.White with { A = group.Alpha };
                break;
            case Mask mask:
                // The map includes the nudge so far, so the clip follows a sunk button above the
                // mask.
                brush.Clip = brush.Clip.Intersect(ScreenSpace.Around(mask.RectNode.Rect, Map(mask, brush)));
                break;
            // This case stands before the sinking one, so a button that looks disabled turns grey
            // and does not sink.
            case Button { LooksDisabled: true }:
                brush.Grey = true;
                break;
            case Button { Sunk: > 0, SinkDepth: > 0 } button:
                // The centre is taken through the current nudge, since the new scale is applied
                // after it. With Sunk at 0.5 the scale is 0.985, the shade 0.96 and the drop half
                // of SinkDepth, in screen units.
                var middle = Vector2.Transform(button.RectNode.Rect.Center, Map(button, brush));
                brush.Nudge *= Matrix3x2.CreateScale(float.Lerp(1, SunkScale, button.Sunk), middle)
                    * Matrix3x2.CreateTranslation(0, -button.SinkDepth * button.Sunk);
                brush.Tint *= Color.Lerp(Color.White, new Color(SunkShade, SunkShade, SunkShade), button.Sunk);
                break;
        }
    }

    private Matrix3x2 Map(Widget widget, in Brush brush) => ScreenSpace.Map(widget.Node, _worldToScreen) * brush.Nudge;

    private void Paint(Graphic graphic, in Brush brush)
    {
        var map = Map(graphic, brush);
        switch (graphic)
        {
            case Image image:
                new ImageShapes(_batcher, map, brush.Mix(image.Color)).Add(image);
                // An image without a living sprite is still drawn, with no texture, while a raw
                // image without one is skipped.
                _batcher.EndShape(brush.StyleFor(image.Sprite.IfAlive()?.Texture));
                break;
            case RawImage raw when raw.Texture.IsAlive():
                _batcher.AddQuad(map, raw.RectNode.Rect, raw.Region, brush.Mix(raw.Color));
                _batcher.EndShape(brush.StyleFor(raw.Texture));
                break;
            case Text text when text.Value.Length > 0 || text.ShowsCaret:
                // Moves the origin to the lower left corner of the rectangle, from which the text
                // block is drawn.
                map = Matrix3x2.CreateTranslation(text.RectNode.Rect.Min) * map;
                _texts.Add(text.Block, new Lettering(text.Color, text.OutlineColor, text.Outline, text.Lip), map, brush);
                if (text.ShowsCaret)
                    _texts.AddCaret(text.Block, text.Color, map, brush);
                break;
        }
    }

    private void Paint(QuadRenderer quads, in Brush brush, Camera camera)
    {
        _quadBrush = brush;
        quads.Emit(this, camera);
        _batcher.EndShape(brush.StyleFor(quads.Texture));
    }
}
