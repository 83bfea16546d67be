using Bonkyard.Game;
using Tessaro;
using static Bonkyard.Game.Shortcuts;

namespace Bonkyard.Playtest;

// The steps of a duel. They read the world freely, but once it has begun they change it only through the pointer.
public sealed partial class HeadlessGame
{
    /// <summary>The longest that a player waits for a turn: a flight, a fall, the opponent's whole turn, and another fall.</summary>
    private const double LongestWait = 60;

    private const float PullLength = 170;
    private const int PullFrames = 14, SteadyFrames = 24;

    // Clear of every widget, with room to pull in any direction.
    private static readonly Vector2 Grip = new(360, 460);

    public GBattleScene Battle => GSceneModule.currentBattle ?? throw new InvalidOperationException("No battle is on.");

    public GSceneCharacter Player => Battle.joinCharacters[0];

    public GSceneCharacter Opponent => Battle.joinCharacters[1];

    /// <summary>The prop that was last thrown through the pointer. What it did can be read after it has been cleared away.</summary>
    public GProp LastThrow { get => field ?? throw new InvalidOperationException("Nothing has been thrown."); private set; }

    /// <summary>Somebody has been beaten; a revive may still be on offer.</summary>
    public bool IsDuelDecided => Battle.currentOperate is EOperate.Balance or EOperate.Waiting;

    /// <summary>A person may aim now, as the battle decides it for the HUD.</summary>
    public bool IsPlayersTurn => Battle.HumanToAim is not null;

    public bool CanUseFury => IsPlayersTurn
        && Hud.View is GamingView duel && CanClick(duel.fury_button) && Battle.currentCharacter?.crtMp >= GDefine.fury_full;

    public Hint? Hint => Hud.Aiming.Hint.InForce;

    private (AimingView View, AimingControls Aiming) Hud => Battle is GOnlyShootScene
        ? (Panel<GShootGamePanel>().view, Panel<GShootGamePanel>().aiming)
        : (Panel<GGamingPanel>().view, Panel<GGamingPanel>().aiming);

    /// <summary>Goes straight to a level of the map, and waits for the player's first turn.</summary>
    public HeadlessGame InDuel(int level)
    {
        EnterDuel(level);
        AwaitTurn();
        return this;
    }

    /// <summary>Goes straight to a level of the map, with the opponent that its profile allows, and stops before the opening walk.</summary>
    /// <param name="level">From 1.</param>
    /// <param name="fighters">The keys of other characters than the usual two.</param>
    /// <exception cref="ArgumentOutOfRangeException">The maps have no such level.</exception>
    public void EnterDuel(int level, (int Player, int Opponent)? fighters = null)
    {
        var maps = T.Module<DataModule>()!;
        if (level < 1 || level > maps.MaxCount)
            throw new ArgumentOutOfRangeException(nameof(level), $"The maps have the levels 1 to {maps.MaxCount}, and no {level}.");
        var place = maps.GetMapArgs(level)!;
        int sceneKey = T.SheetData<LevelmapSheetData>().GetRowData(place.mapKey)!.sceneKey[place.innerLevelIndex];
        int profile = T.SheetData<SceneSheetData>().GetRowData(sceneKey)!.AIKey;
        var types = T.SheetData<AiratioSheetData>().GetRowData(profile)!.characterTypes;
        var opponent = T.SheetData<CharacterSheetData>().rows.Last(row => row.type >= types[0] && row.type <= types[1]);

        Archive.GLevelCount = level;
        var before = T.SceneMudule.currentScene;
        var (left, right) = fighters ?? (GDefine.guide_local_character_key, opponent.key);
        GTools.Loading2GLocal2AIBattleScene(sceneKey, new GAISceneArgs(left, right, profile));
        RunUntil(() => T.SceneMudule.currentScene is GBattleScene { isSceneReadied: true } battle && battle != before);
    }

    /// <summary>Waits until the player may aim, or the duel is decided.</summary>
    /// <returns>False in the second case.</returns>
    public bool AwaitTurn()
    {
        RunUntil(() => IsPlayersTurn || IsDuelDecided, LongestWait);
        return IsPlayersTurn;
    }

    /// <summary>Throws along the flattest clear arc through a point, and returns as the prop leaves the hand.</summary>
    public void ThrowAt(Vector3 target) => Throw(AimSolver.ClearAims(Battle.currentCharacter!, target) is [var flattest, ..]
        ? flattest
        : throw new InvalidOperationException($"No clear arc reaches {target}."));

    /// <summary>Sets the power, pulls back, lets go, and returns as the prop leaves the hand.</summary>
    public void Throw(Aim aim)
    {
        var thrower = Battle.currentCharacter!;
        SetPower(aim.Power);
        Pull(aim.Angle);
        Release();
        RunUntil(() => Battle.currentOperate != EOperate.Adjust || Battle.currentCharacter != thrower, withinSeconds: 5);
        LastThrow = Battle.currentProp ?? throw new TimeoutException("The turn ran out before the throw.");
    }

    /// <summary>Presses, drags back for an angle above level, and holds on.</summary>
    public void Pull(float angle)
    {
        Press(Grip);
        PullTo(angle);
    }

    /// <summary>Moves a pull that is held to another angle.</summary>
    public void PullTo(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        Glide(Grip - new Vector2(cos * Battle.currentCharacter!.stance.Facing, sin) * PullLength, PullFrames);
        Run(SteadyFrames);
    }

    public void SetPower(int percent)
    {
        int clicks = (percent - Hud.Aiming.Power.Percent) / Aim.PowerStep;
        for (int i = 0; i < Math.Abs(clicks); i++)
            Click(clicks > 0 ? Hud.View.poweradd_button : Hud.View.powerreduce_button);
    }

    /// <summary>Clicks the fury button, and waits for the end of the wind-up.</summary>
    /// <remarks>The turn's clock runs on through the wind-up: a fury begun late waits for the thrower's next turn.</remarks>
    public void UseFury()
    {
        RunUntil(() => CanUseFury, withinSeconds: 2);
        var thrower = Battle.currentCharacter!;
        Click(Panel<GGamingPanel>().view.fury_button);
        RunUntil(() => thrower.isInFury && (IsPlayersTurn || Battle.currentCharacter != thrower), withinSeconds: 5);
    }
}
