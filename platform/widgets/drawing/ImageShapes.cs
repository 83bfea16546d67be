/*
 * Turns an image into quads in screen space, all of one colour. Add picks one of three ways: nine
 * cells for a sliced sprite, a fan for a partial radial fill, or else a single quad. Rectangle and
 * texture region are cut by the same fractions, so a fill uncovers the picture and does not
 * squeeze it. The corners stay in the batcher's open shape until its EndShape is called.
 */
namespace Bonkyard.Platform;

/// <summary>Makes the quads of images.</summary>
internal readonly ref struct ImageShapes(WidgetBatcher batcher, Matrix3x2 map, Color32 color)
{
    public static Rect WholeTexture => new(0, 0, 1, 1);

    public void Add(Image image)
    {
        var area = image.RectNode.Rect;
        var sprite = image.Sprite.IfAlive();
        var region = sprite?.Region ?? WholeTexture;
        var shown = Shown(image);
        if (image.Sliced && sprite != null && sprite.Border != Vector4.Zero && image.Fill != FillMode.Radial)
        {
            AddSliced(area, shown, sprite, image.BorderScale);
            return;
        }

        if (image.KeepAspect && sprite is { Size: { X: > 0, Y: > 0 } native })
        {
            // The smaller ratio fits both ways: 100 by 50 in a 200 by 200 area gives min(2, 4) =
            // 2, so 200 by 100.
            var size = native * MathF.Min(area.Width / native.X, area.Height / native.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        if (image is { Fill: FillMode.Radial, FillAmount: < 1 })
            AddPie(area, region, image.FillAmount, image.FillReversed);
        else
            batcher.AddQuad(map, area.Part(shown), region.Part(shown), color);
    }

    /// <summary>The part that a straight fill shows, in fractions of the whole.</summary>
    private static Rect Shown(Image image)
    {
        // Reversed, an amount of 0.3 starts at 0.7 and so ends at the far edge.
        float amount = image.FillAmount, start = image.FillReversed ? 1 - amount : 0;
        return image.Fill switch
        {
            FillMode.Horizontal => new Rect(start, 0, amount, 1),
            FillMode.Vertical => new Rect(0, start, 1, amount),
            _ => WholeTexture,
        };
    }

    /// <summary>By how much borders must shrink to fit a size.</summary>
    private static float Squeeze(Vector2 borders, Vector2 size) =>
        MathF.Min(borders.X > size.X ? size.X / borders.X : 1, borders.Y > size.Y ? size.Y / borders.Y : 1);

    private void AddSliced(Rect whole, Rect shown, Sprite sprite, float scale)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        // One factor serves both axes, so corners keep their proportions: borders of 60 in a width
        // of 30 halve the height's borders too.
        scale *= Squeeze((low + high) * scale, whole.Size);
        // A bar that gets shorter than its two ends dwindles to a dot, and so stays round.
        var area = whole.Part(shown);
        float dwindling = Squeeze((low + high) * scale, area.Size);
        // Shrinks the side across the fill. With ends of 10 each, a bar 20 high filled to a width
        // of 10 dwindles by 0.5, to 10 by 10 with ends of 5. A full bar already fits, so its
        // factor is 1.
        var size = area.Size * (shown.Width < 1 ? new Vector2(1, dwindling) : new Vector2(dwindling, 1));
        area = new Rect(area.Center - size / 2, size);
        scale *= dwindling;

        var region = sprite.Region;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        // Takes the borders unscaled, so that a shrunken border still shows its whole part of the
        // sprite.
        ReadOnlySpan<Vector2> uvs =
            [region.Min, region.At(low / sprite.Size), region.At(Vector2.One - high / sprite.Size), region.Max];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                batcher.AddQuad(map, Cell(cuts, x, y), Cell(uvs, x, y), color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            Rect.Between(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
    }

    // One quad for each quarter turn, which may pass a corner of the rectangle on its way.
    private void AddPie(Rect area, Rect region, float amount, bool reversed)
    {
        var middle = new Vector2(0.5f);
        for (float start = 0; start < amount; start += 0.25f)
        {
            // An eighth of a turn is where a corner lies. At an amount of 0.3 the second quad has
            // both points at 0.3, and collapses to a triangle.
            var (corner, last) = (Rim(MathF.Min(start + 0.125f, amount)), Rim(MathF.Min(start + 0.25f, amount)));
            foreach (var point in (ReadOnlySpan<Vector2>)[middle, Rim(start), corner, last])
                batcher.AddCorner(Corner(area, region, point));
        }

        if (amount > 0)
            Feather(Corner(area, region, middle), Corner(area, region, Rim(amount)), reversed);

        Vector2 Rim(float turns)
        {
            var (sin, cos) = MathF.SinCos((reversed ? -turns : turns) * MathF.Tau);
            // Dividing by the larger part pushes the circle's point out to the square's edge:
            // 0.125 turns give (1, 1), the top right.
            return (Vector2.One + new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos))) / 2;
        }
    }

    private WidgetVertex Corner(Rect area, Rect region, Vector2 fractions) =>
        new(Vector2.Transform(area.At(fractions), map), region.At(fractions), color);

    /// <summary>Fades a slanting cut out over one screen unit, or it would show steps.</summary>
    private void Feather(in WidgetVertex from, in WidgetVertex to, bool toTheLeft)
    {
        var along = (to.Position - from.Position).Normalized;
        // Points away from the filled side, which lies the other way round when reversed.
        var aside = new Vector2(along.Y, -along.X) * (toTheLeft ? -1 : 1);
        batcher.AddCorner(from);
        batcher.AddCorner(to);
        // The default colour is zero in alpha and light alike, so the strip fades to nothing.
        batcher.AddCorner(new WidgetVertex(to.Position + aside, to.Uv, default));
        batcher.AddCorner(new WidgetVertex(from.Position + aside, from.Uv, default));
    }
}
