/*
 * Shows one day's gift as an icon or as a filmed character model. GDailyRewardPanel makes a cell
 * for each place and calls RefreshSelf on opening and after a doubling; the cell compares its own
 * day with today and reads LoginGifts for the rest. A character's preview lives in the cell's
 * drive list until the next refresh or DestroyCharacter takes it out.
 */
namespace Bonkyard.Game;

/// <summary>One day of the login gifts. It fills the place that it is put in.</summary>
public sealed class GDailyRewardComp : TPoolUIComponent<GDayrewardCompView>
{
    public const string TemplateName = "dayreward_comp";

    private const string CameraName = "每日登录界面的模型渲染相机";
    private const int PicturePixels = 256;

    private static readonly Look Gold = new(new Color32(0, 120, 86), new Color32(2, 175, 126), "change@gold_01", new Vector2(30, 33.6f));
    private static readonly Look Diamonds = Gold with { Symbol = "diamond_01" };
    private static readonly Look Character = new(new Color32(132, 112, 190), new Color32(95, 83, 145), "daily@role", new Vector2(23, 40));

    private CharacterPreview? _preview;

    public GDailyRewardComp(Node place) : base(TemplateName, place) => recttransform?.Stretch();

    /// <summary>
    /// Both day and today count from 1, as LoginGifts.GetRealRewardIndex does.
    /// </summary>
    public void RefreshSelf(FreegiftdayRowData gift, int day, int today)
    {
        bool isCharacter = gift.adwardType == ERewardType.Character;
        // A cell is refreshed repeatedly, so the old preview has to go first; otherwise
        // CreateCharacter would overwrite the field and leave the earlier one in the drive list.
        DestroyCharacter();
        view.character_rawimage.Node.SetActive(isCharacter);
        view.icon_image.Node.SetActive(!isCharacter);
        if (isCharacter)
            CreateCharacter(gift.adwardArgs);
        else
            view.icon_image.ShowIcon(gift.icon);
        Wear(isCharacter ? Character : gift.adwardType == ERewardType.Diamond ? Diamonds : Gold);
        view.desc_text.Value = isCharacter ? "+ 1" : $"+{gift.adwardArgs}";
        view.stitle_text.Value = $"Day{day}";
        view.rectangle_image.Node.SetActive(day == today);
        // With today at 3, days 1 and 2 are shaded and day 4 is not. Day 3 is shaded only once it
        // is Doubled, so a gift that is merely Taken still looks bright while its video is on
        // offer.
        view.shade_image.Node.SetActive(day < today || (day == today && LoginGifts.State == GiftState.Doubled));
    }

    /// <summary>
    /// May be called with no preview present; it then just clears the texture.
    /// </summary>
    public void DestroyCharacter()
    {
        if (_preview != null)
            RemoveFromDirveList(_preview, destroy: true);
        _preview = null;
        view.character_rawimage.Texture = null;
    }

    private void CreateCharacter(int key)
    {
        AddToDirveList(_preview = new CharacterPreview(CameraName, view.character_rawimage, pixels: PicturePixels));
        _preview.Show(key);
    }

    private void Wear(Look look)
    {
        view.Get<Image>()?.Color = look.Background;
        view.tap_image.Color = look.Tab;
        view.icon2_image.Sprite = T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_common, look.Symbol);
        view.icon2_image.RectNode.Size = look.SymbolSize;
    }

    private sealed record Look(Color Background, Color Tab, string Symbol, Vector2 SymbolSize);
}
