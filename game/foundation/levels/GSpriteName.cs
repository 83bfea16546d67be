namespace Bonkyard.Game;

/// <summary>The pictures of the level map.</summary>
public static class GSpriteName
{
    public const string MapOne = "img_level_map_1.png";
    public const string MapTwo = "img_level_map_2.png";
    public const string MapThree = "img_level_map_3.png";
    public const string MapFour = "img_level_map_4.png";
    public const string MapSix = "img_level_map_6.png";
    public const string MapSeven = "img_level_map_7.png";

    /// <summary>Shown when every level is cleared.</summary>
    public const string MapOver = "img_level_map_5.png";

    public const string MapLevelLock = "img_level_lock";
    public const string MapLevelOld = "img_level_yellow";

    /// <summary>The node of the level that is next to be played.</summary>
    public const string MapLevelPre = "img_level_red";

    public static string GetMapNameById(int id) => id switch
    {
        10001 => MapOne,
        10002 => MapTwo,
        10003 => MapThree,
        10004 => MapFour,
        10005 => MapSix,
        10006 => MapSeven,
        _ => MapOver,
    };
}
