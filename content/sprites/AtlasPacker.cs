namespace Bonkyard.Content;

/// <summary>Packs sprites onto shelves, the tallest first, in as many pages as they need.</summary>
public static class AtlasPacker
{
    private const int PageWidth = 1024, MaxPageHeight = 2048;

    /// <summary>Only a taller sprite makes a taller page. A page is unpacked when first shown, so small ones save memory and a hitch.</summary>
    private const int PageHeight = 384;

    /// <summary>Clear texels round each sprite: neighbours do not bleed into it down to an eighth of its size.</summary>
    private const int Margin = 4;

    private sealed record Place(SpriteSource Source, int Page, int X, int Y);

    public static List<Sprite> Pack(string atlas, IEnumerable<SpriteSource> sources) =>
        [.. Arrange(atlas, sources).GroupBy(place => place.Page).SelectMany(page => Print($"{atlas} {page.Key}", [.. page]))];

    private static IEnumerable<Place> Arrange(string atlas, IEnumerable<SpriteSource> sources)
    {
        int page = 0, x = 0, y = 0, shelfHeight = 0;
        foreach (var source in sources.OrderByDescending(source => source.Picture.Height))
        {
            int width = source.Picture.Width + 2 * Margin, height = source.Picture.Height + 2 * Margin;
            if (width > PageWidth || height > MaxPageHeight)
                throw new ContentException($"The sprite {atlas}/{source.Name} is too large for an atlas: lower its data-detail.");
            if (x + width > PageWidth)
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            if (x == 0 && y > 0 && y + height > PageHeight)
                (page, y) = (page + 1, 0);
            yield return new Place(source, page, x + Margin, y + Margin);
            x += width;
            shelfHeight = Math.Max(shelfHeight, height);
        }
    }

    private static IEnumerable<Sprite> Print(string name, Place[] places)
    {
        int width = places.Max(place => place.X + place.Source.Picture.Width) + Margin;
        int height = places.Max(place => place.Y + place.Source.Picture.Height) + Margin;
        var page = new Texture { Name = name, Width = width, Height = height, Pixels = new byte[width * height * 4] };
        foreach (var (source, _, x, y) in places)
        {
            var picture = source.Picture;
            int stride = picture.Width * 4;
            for (int row = 0; row < picture.Height; row++)
                picture.Pixels.AsSpan(row * stride, stride).CopyTo(page.Pixels.AsSpan(((y + row) * width + x) * 4));
            var region = new Rect((float)x / width, (float)y / height, (float)picture.Width / width, (float)picture.Height / height);
            yield return new Sprite { Name = source.Name, Texture = page, Region = region, Size = source.Size, Border = source.Border };
        }
    }
}
