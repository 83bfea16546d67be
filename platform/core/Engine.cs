/*
 * Looks up World.Current afresh at each access and keeps nothing itself, so a name follows the
 * current world, while a service stored in a field stays with the world it came from.
 */
namespace Bonkyard.Platform;

/// <summary>The services of the world that runs on this thread. Every project imports these names.</summary>
public static class Engine
{
    public static Clock Time => World.Current.Time;

    /// <summary>
    /// Each draw moves this world's one sequence on and so shifts later results; draws for mere
    /// looks belong to CosmeticDice.
    /// </summary>
    public static SeededRandom Dice => World.Current.Dice;

    public static Logger Log => World.Current.Log;

    public static PointerInput Input => World.Current.Input;

    public static UiSystem Ui => World.Current.Ui;

    public static PhysicsWorld Physics => World.Current.Physics;

    public static SceneManager Scenes => World.Current.Scenes;

    public static TweenRunner Tweens => World.Current.Tweens;

    public static PackageLoader Packages => World.Current.Packages;

    public static WebAccess Web => World.Current.Web;

    public static Preferences Prefs => World.Current.Prefs;

    public static SaveFiles Saves => World.Current.Saves;

    public static OutsideServices Services => World.Current.Services;

    public static Application App => World.Current.App;
}
