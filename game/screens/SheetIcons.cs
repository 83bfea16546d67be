namespace Bonkyard.Game;

public static class SheetIcons
{
    /// <summary>The picture that a row of a sheet names.</summary>
    public static Sprite? Find(string icon) => T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_some_icon, icon);

    /// <summary>Shows such a picture at its own size.</summary>
    public static void ShowIcon(this Image image, string icon)
    {
        image.Sprite = Find(icon);
        image.SetNativeSize();
    }
}
