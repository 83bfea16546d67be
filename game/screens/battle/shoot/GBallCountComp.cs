/*
 * Puts a single ball icon under a parent node; BallRack creates one for each ball left and
 * destroys the surplus.
 */
namespace Bonkyard.Game;

/// <summary>One ball, pictured as the prop that the character throws.</summary>
public sealed class GBallCountComp : TPoolUIComponent<GShootBallCompView>
{
    public const string TemplateName = "GShootBallComp";

    public GBallCountComp(int characterKey, Node parent) : base(TemplateName, parent)
    {
        // Without a row or an icon, the image stays as it is.
        if (T.SheetData<CharacterSheetData>().GetRowData(characterKey)?.PropIcon is { } icon)
            view.weapon_image.Sprite = icon;
    }
}

public sealed class GShootBallCompView : TUIView
{
    [Saved]
    public Image weapon_image = null!;
}
