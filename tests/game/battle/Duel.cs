using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;

namespace Bonkyard.Tests;

/// <summary>Pip against Bruno in the real game, from the player's first turn on. Its orders go straight to the input hub.</summary>
internal sealed class Duel : IDisposable
{
    public const int Pip = 10001, Bruno = 10002, GentlestProfile = 10001;
    public const int OpenGround = 30101, WideOpenGround = 30104, BehindACrate = 30105;

    public Duel(int seed = 0, int arena = OpenGround, Action<SceneRowData>? arrange = null)
    {
        Game = Playtest.Start(seed);
        var row = T.SheetData<SceneSheetData>().GetRowData(arena)!;
        FixStrengths(row);
        arrange?.Invoke(row);
        Enter(arena);
    }

    public static GamePanelMediator Hub => GamePanelMediator.Instance;

    public HeadlessGame Game { get; }

    public GLocal2AIBattleScene Scene { get; private set; } = null!;

    public GLocalCharacter Player => Scene.localCharacter!;

    public GAICharacter Computer => Scene.aiCharacter!;

    /// <summary>The phases that the battle has announced since the first turn began.</summary>
    public List<EOperate> Phases { get; } = [];

    public static Vector3 Head(GSceneCharacter of) => of.bodyInfo!.highDamageRigidbodyList[0].Get<Collider>()!.Bounds.Center;

    public static Vector3 Belly(GSceneCharacter of) => of.bodyInfo!.pevlisRigidbody.Position;

    public static bool IsSounding(int sound) =>
        T.AudioModule.dirveList.OfType<TAudio>().Any(player => player.config?.key == sound && player.state <= EAudioState.Playing);

    public void Enter(int arena)
    {
        var before = GSceneModule.currentBattle;
        GTools.Loading2GLocal2AIBattleScene(arena, new GAISceneArgs(Pip, Bruno, GentlestProfile));
        Game.RunUntil(() => GSceneModule.currentBattle is { currentOperate: EOperate.Adjust } battle && battle != before);
        Scene = (GLocal2AIBattleScene)GSceneModule.currentBattle!;
        Scene.onOperateChange += Phases.Add;
    }

    /// <summary>Gives the computer a profile that leaves nothing to chance.</summary>
    public void Instruct(bool hits, bool furies = false, float hop = 0)
    {
        Computer.preHitRatio = hits ? 10000 : -1;
        Computer.aiRowData = new AiratioRowData
        {
            ratio = Computer.preHitRatio,
            offset = new Vector2(3, 4),
            furyChance = furies ? 10000 : 0,
            poschange = new Vector2(hop),
        };
    }

    public void Aim(float power, float angle)
    {
        Hub.NotifyOnAdjust(power, angle, true);
        Game.RunSeconds(0.6);
    }

    /// <returns>The prop, as it leaves the hand.</returns>
    public GProp Throw(float power, float angle)
    {
        Aim(power, angle);
        Hub.NotifyOnThrow(power, angle);
        return AwaitRelease();
    }

    public GProp ThrowAt(Vector3 point, float power = 0.8f, bool lob = false)
    {
        float speed = GTools.LaunchSpeed(power, AimSolver.PropMass(Player));
        return Throw(power, GTools.GetAngleFromPower(Player.shotOffPoint, point, speed, Physics.Gravity.Y, lob).X);
    }

    /// <summary>Throws, and waits until the throw has hit or missed.</summary>
    public GProp Strike(Vector3 point, float power = 0.8f, bool lob = false) => Resolved(ThrowAt(point, power, lob));

    /// <summary>Drops the prop at the player's feet, for the computer to have its turn.</summary>
    public void Pass()
    {
        Throw(0.02f, -90);
        AwaitTurnOf(Computer);
    }

    public GProp AwaitRelease()
    {
        Game.RunUntil(() => Scene.currentOperate == EOperate.PropFly, withinSeconds: 25);
        return Scene.currentProp!;
    }

    public GProp Resolved(GProp prop)
    {
        Game.RunUntil(() => Scene.currentOperate != EOperate.PropFly, withinSeconds: 15);
        return prop;
    }

    public void AwaitTurnOf(GSceneCharacter character, double withinSeconds = 30) => Game.RunUntil(() => character.isOnTurn, withinSeconds);

    public void Dispose() => Game.Dispose();

    // So that the numbers in the tests do not change whenever the game is balanced anew.
    private static void FixStrengths(SceneRowData arena)
    {
        var pip = T.SheetData<CharacterSheetData>().GetRowData(Pip)!;
        var skills = T.SheetData<SkillSheetData>();
        (pip.baseHp, skills.GetRowData(pip.normalSkill)!.damage, skills.GetRowData(pip.furySkill)!.damage) = (100, 18, 30);
        var computer = T.SheetData<CharacterdataSheetData>().GetRowData(arena.AIDataKey)!;
        (computer.maxHp, computer.normaldamage, computer.furydamage) = (100, 14, 22);
    }
}
