namespace Bonkyard.Game;

public static class CharacterIcons
{
    extension(CharacterRowData character)
    {
        /// <summary>Its head in full colour.</summary>
        public Sprite? OwnedIcon => T.Pool<TAtlasPool>().GetSprite(GDefine.atlas_some_icon, character.showIcons[1]);
    }
}
