/*
 * Preloads what a fight needs through a chain of LoadOther overrides. Each override calls its base
 * first, so a subclass adds its assets to the shared sounds, effects, icons and characters. The
 * characters come from SetUsedCharacter, which has to be called before LoadOther reads the keys.
 * Loaders with no body load the same as their base and differ only in type.
 */
namespace Bonkyard.Game;

/// <summary>Loads an arena with all that a battle must have at hand at once.</summary>
public class GBattleSceneLoader(string sceneBundlePath) : GSceneLoader(sceneBundlePath)
{
    // A sound that is loaded only when it is played comes some frames after its blow.
    private static readonly int[] _sounds =
    [
        Sounds.FuryDrums, Sounds.FuryCharge, Sounds.Bonk, Sounds.HeavyBonk, Sounds.GroundThud,
        Sounds.Throw, Sounds.HeadShot, Sounds.Crash, Sounds.SlowMotion, Sounds.FuryBurn, Sounds.FuryThrow, Sounds.FuryMiss, Sounds.Victory,
    ];

    private static readonly int[] _effects =
    [
        Effects.Stars, Effects.Hit, Effects.Sparks, Effects.FuryGround, Effects.FuryAura,
        Effects.LightDust, Effects.MediumDust, Effects.HeavyDust,
    ];

    /// <summary>
    /// Stays empty unless SetUsedCharacter is called, and then LoadOther preloads no character from
    /// it.
    /// </summary>
    private int[] _usedCharacter = [];

    /// <summary>
    /// Replaces the keys of an earlier call instead of adding to them, and returns the loader so
    /// that the call can be chained to the constructor. An array passed whole is kept, not copied.
    /// </summary>
    public GBattleSceneLoader SetUsedCharacter(params int[] characterKey)
    {
        _usedCharacter = characterKey;
        return this;
    }

    protected override void LoadOther()
    {
        base.LoadOther();
        Array.ForEach(_sounds, GTools.PreloadAudio);
        Array.ForEach(_effects, GTools.PreloadEffect);
        T.Pool<TAtlasPool>().LoadUIAtlas(GDefine.atlas_some_icon);
        Array.ForEach(_usedCharacter, GTools.PreloadCharacter);
    }
}

public class GLocalBattleSceneLoader(string sceneBundlePath) : GBattleSceneLoader(sceneBundlePath);

public sealed class GLocal2AIBattleSceneLoader(string sceneBundlePath) : GLocalBattleSceneLoader(sceneBundlePath);

public sealed class GHitSceneLoader(string sceneBundlePath) : GBattleSceneLoader(sceneBundlePath);

public sealed class GLocal2LocalBattleSceneLoader(string sceneBundlePath) : GBattleSceneLoader(sceneBundlePath)
{
    protected override void LoadOther()
    {
        base.LoadOther();
        GTools.PreloadEffect(Effects.Hop);
    }
}

/// <summary>
/// Names its two characters itself, so the tutorial needs no call of SetUsedCharacter. A panel that
/// is not there is skipped.
/// </summary>
public sealed class GGuideSceneLoader(string sceneBundlePath) : GLocalBattleSceneLoader(sceneBundlePath)
{
    protected override void LoadOther()
    {
        base.LoadOther();
        GTools.PreloadAudio(Sounds.LaunchDone);
        GTools.PreloadCharacter(GDefine.guide_local_character_key);
        GTools.PreloadCharacter(GDefine.guide_opponent_character_key);
        T.Pool<TAtlasPool>().LoadUIAtlas(GDefine.atlas_specially);
        T.Pool<TAtlasPool>().LoadUIAtlas(GDefine.atlas_some_icon);
        T.Panel<GMatchingPanel>()?.PreLoad();
        T.Panel<GGuidePanel>()?.PreLoad();
    }
}
