namespace Bonkyard.Platform;

/// <summary>
/// Whether what is about to show is on the graphics card: its pictures sent and the fields of its letters drawn. Each
/// question sends what is missing, a share a frame, so that a panel that asks frame by frame before it first opens has
/// nothing left to send in its first frame. Where no host draws the world, everything counts as on the card.
/// </summary>
public sealed class CardReadiness
{
    /// <summary>What draws the world. It is set once, by what shows the world, and never changes.</summary>
    public IPictureHost? Host
    {
        get;
        set => field = field is null ? value : throw new InvalidOperationException("A world keeps the host that first drew it.");
    }

    /// <summary>The pictures of assets: of a texture or a sprite, its own; of a tree of nodes, those that its active widgets
    /// draw; of none, nothing. True once all are on the card; until then each call sends some of those that are not.</summary>
    public bool ArePicturesOnCardOrSend(IEnumerable<EngineObject?> assets)
    {
        if (Host is not { } host)
            return true;
        bool onCard = true;
        // Every one is asked, also after one that is missing, so that the host sends them together.
        foreach (var asset in assets)
            onCard = (asset is null || PicturesOf(asset, host)) && onCard;
        return onCard;
    }

    /// <summary>For a tree that is about to show: the pictures of its active widgets and the letters of its active texts.
    /// True once all are on the card; until then each call sends, and draws letters, as the host's share allows.</summary>
    public bool IsAllOnCardOrSend(Node tree)
    {
        if (Host is not { } host)
            return true;
        // The letters are asked for also while pictures are missing: each has its own share of the frame.
        bool onCard = PicturesOf(tree, host);
        foreach (var text in tree.GetAllBelow<Text>())
            onCard = host.AreLettersOnCardOrDraw(text) && onCard;
        return onCard;
    }

    private static bool PicturesOf(EngineObject asset, IPictureHost host)
    {
        switch (asset)
        {
            case Texture picture:
                return host.IsOnCardOrSend(picture);
            case Sprite sprite:
                return sprite.Texture.IfAlive() is not { } sheet || host.IsOnCardOrSend(sheet);
            case Node tree:
                bool onCard = true;
                foreach (var graphic in tree.GetAllBelow<Graphic>())
                {
                    if (graphic.Picture is { } picture)
                        onCard = host.IsOnCardOrSend(picture) && onCard;
                }

                return onCard;
            default:
                return true;
        }
    }
}
