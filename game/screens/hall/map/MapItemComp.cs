namespace Bonkyard.Game;

/// <summary>One level on the map: passed, next to be played, or locked.</summary>
public sealed class MapItemComp : TPoolUIComponent<GMapItemCompView>
{
    public const string TemplateName = "mapitem_comp";

    /// <param name="number">Its place on its map.</param>
    /// <param name="current">The place of the level that is next to be played.</param>
    /// <param name="label">Shown unless it is locked.</param>
    /// <param name="parent">The map's picture.</param>
    public MapItemComp(int number, int current, string label, Node parent) : base(TemplateName, parent)
    {
        string picture = number < current ? GSpriteName.MapLevelOld
            : number == current ? GSpriteName.MapLevelPre
            : GSpriteName.MapLevelLock;
        view.pic_image.Sprite = T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_common, picture);
        view.level_text.Value = number > current ? "" : label;
        view.effect_recttransform.SetActive(number == current);
    }
}
