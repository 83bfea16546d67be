/*
 * Names sprites by their path, without a file extension, so that panels and the kit can pass them
 * to Picture and to the buttons. The values are constants, which the compiler copies into the code
 * that uses them, so an assembly built against an old path keeps it until it is rebuilt.
 */
namespace Bonkyard.Content;

/// <summary>The sprites that panels are decorated with.</summary>
public static class Icon
{
    /// <summary>
    /// One drawing serves both directions: the carousel's next button shows it as it is, back and
    /// pre are flipped.
    /// </summary>
    public const string Arrow = "common/icons/arrow";
    public const string Ball = "common/icons/ball";
    public const string Clock = "common/icons/clock";
    public const string Close = "common/icons/close";
    public const string Coin = "common/icons/coin";
    public const string Diamond = "common/icons/diamond";
    public const string Flame = "common/icons/flame";
    public const string Gear = "common/icons/gear";
    public const string Gift = "common/icons/gift";
    public const string Heart = "common/icons/heart";
    public const string Home = "common/icons/home";
    public const string Lock = "common/icons/lock";
    public const string Minus = "common/icons/minus";
    public const string Note = "common/icons/note";
    public const string Pause = "common/icons/pause";
    public const string Play = "common/icons/play";
    public const string Plus = "common/icons/plus";
    public const string Speaker = "common/icons/speaker";
    public const string Star = "common/icons/star";
    public const string Target = "common/icons/target";
    public const string Tick = "common/icons/tick";
    public const string Video = "common/icons/video";

    /// <summary>
    /// The heads lie in another folder than the icons above.
    /// </summary>
    public const string Pip = "some_icon/head_pip";
    public const string Bruno = "some_icon/head_bruno";
}
