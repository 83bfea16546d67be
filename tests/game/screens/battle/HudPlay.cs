/*
 * Brings a headless game to the point where the player can aim, and listens to the
 * GamePanelMediator for throws, cancels and furies. The constructor starts the game, sets the
 * currencies, enters either a level 1 duel or the given mode, and subscribes last, so the records
 * begin empty at the first turn. FollowHint and Pass play whole moves through the HUD and return
 * once the battle has moved on.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;

namespace Bonkyard.Tests;

/// <summary>A duel at the player's first turn, with a record of what its HUD tells the battle.</summary>
internal sealed class HudPlay : IDisposable
{
    public const int Pip = 10001, Bruno = 10002;

    /// <summary>Open lawn, clear of every widget.</summary>
    public static readonly Vector2 Lawn = new(360, 460);

    private const int OpenGround = 30101;

    public HudPlay(int seed = 0, int gold = 0, int diamonds = 0, Action? mode = null)
    {
        Game = Playtest.Start(seed);
        (Shortcuts.Archive.gold, Shortcuts.Archive.diamond) = (gold, diamonds);
        if (mode is null)
            Game.InDuel(level: 1);
        else
            Enter(mode);
        new Navigator(Game, seed).Reach<GGamingPanel>();

        var hub = GamePanelMediator.Instance;
        hub.onThrow += (power, angle) => Throws.Add((power, angle));
        hub.onCancelThrow += () => Cancels++;
        hub.onFury += () => Furies++;
    }

    public HeadlessGame Game { get; }

    public GGamingPanel Hud => T.Panel<GGamingPanel>()!;

    public GamingView View => Hud.view;

    public GPropCompView HintButton => Hud.aiming.Hint.Button.view;

    public List<(float Power, float Angle)> Throws { get; } = [];

    public int Cancels { get; private set; }

    public int Furies { get; private set; }

    public static void TwoPeople() => GTools.Loading2GLocal2LocalBattleScene(OpenGround, new(Pip, Bruno));

    public static void Tutorial() => GTools.Loading2GGuideScene(OpenGround);

    /// <summary>Buys a hint, and throws at the whole angle that its card shows.</summary>
    public GProp FollowHint()
    {
        Game.Click(HintButton.prop_button);
        // The card shows a text such as 45°, so the sign is cut off before parsing.
        Game.Pull(int.Parse(View.tipangle_value_text.Value.TrimEnd('°')));
        Game.Release();
        Game.RunUntil(() => Game.Battle.currentOperate == EOperate.PropFly);
        // Taken while the prop is in flight, and kept so that the caller can examine it after it
        // has landed.
        var prop = Game.Battle.currentProp!;
        Game.RunUntil(() => Game.Battle.currentOperate != EOperate.PropFly);
        return prop;
    }

    /// <summary>Throws short, and waits for the other side's turn.</summary>
    public void Pass()
    {
        // Read before the throw, because the opponent is relative to whose turn it is and would be
        // the thrower afterwards.
        var next = Game.Battle.opponentCharacter!;
        Game.Throw(new Aim(Aim.LeastPower, 20));
        Game.RunUntil(() => next.isOnTurn);
    }

    public void Dispose() => Game.Dispose();

    private void Enter(Action mode)
    {
        mode();
        // Plays on until a battle exists and is in its Adjust phase. The pattern also copes with
        // there being no battle yet.
        new Navigator(Game, seed: 0).PlayUntil(() => GSceneModule.currentBattle is { currentOperate: EOperate.Adjust });
    }
}
