/*
 * Follows a fury from the order or the full gauge to the throw, for the player and for the
 * computer. Duel sets the strengths that the numbers rest on: 30 damage for the player's fury and
 * 22 for the computer's. Orders go through the hub, and the tests then run the game until the new
 * prop, state or sound shows.
 */
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Tests;

public class FuryTests
{
    [Fact]
    public void The_players_fury_spends_the_gauge_on_a_heavier_prop_and_leaves_time_as_it_was()
    {
        using var duel = new Duel();
        List<bool> changes = [];
        duel.Scene.onCharacterFury += (_, isEntering) => changes.Add(isEntering);
        duel.Player.crtMp = GDefine.fury_full;
        duel.Aim(0.5f, 30);
        var plain = duel.Player.currentProp!;
        // The three orders come without a frame between them. The cancel and the throw must
        // neither undo the fury nor let the plain prop go.
        Duel.Hub.NotifyOnFury();
        Duel.Hub.NotifyOnCancelThrow();
        Duel.Hub.NotifyOnThrow(1, 0);
        duel.Game.RunUntil(() => duel.Player.currentProp is { isFury: true }, withinSeconds: 3);
        Assert.True(plain.isDestroyed);
        Assert.True(Duel.IsSounding(Sounds.FuryBurn));

        var prop = duel.Strike(Duel.Belly(duel.Computer));
        // The belly is aimed at but the head may be struck: 100 - 30 = 70 for the body, or 100 -
        // 30 * 1.8 = 46 for the head.
        Assert.Equal(100 - 30 * (prop.operateAppraise == EAppraise.HEADSHOT ? 1.8f : 1), duel.Computer.crtHp, 0.001);
        duel.AwaitTurnOf(duel.Computer);
        Assert.Equal([true, false], changes);
        Assert.Equal((0, 1), (duel.Player.crtMp, Time.Scale));
        Assert.False(Duel.IsSounding(Sounds.FuryBurn));
        Assert.True(Duel.IsSounding(duel.Scene.rowData.music));
    }

    [Fact]
    public void The_computer_throws_its_fury_once_hits_have_overfilled_its_gauge()
    {
        using var duel = new Duel();
        duel.Instruct(hits: true, furies: true);
        duel.Computer.crtMp = 75;
        duel.Strike(Duel.Belly(duel.Computer));
        // A body hit adds 21 to the gauge of the one who is hit: 75 + 21 = 96.
        Assert.Equal(96, duel.Computer.crtMp);

        duel.AwaitTurnOf(duel.Computer);
        var prop = duel.Resolved(duel.AwaitRelease());
        Assert.Equal((true, 22, 0), (prop.isFury, prop.maxDamage, duel.Computer.crtMp));
        Assert.Same(duel.Player, prop.hitCharacter);
    }

    [Fact]
    public void A_fury_that_is_not_thrown_in_time_waits_for_the_next_turn()
    {
        using var duel = new Duel();
        duel.Instruct(hits: true);
        // Leaves half a second of the twenty-second turn, too little to finish the fury and throw.
        duel.Game.RunSeconds(19.5);
        Duel.Hub.NotifyOnFury();
        duel.AwaitTurnOf(duel.Computer);
        duel.AwaitTurnOf(duel.Player);

        Assert.True(duel.Player.crtHp < 100);
        Assert.True(duel.Throw(0.5f, 45).isFury);
    }

    [Fact]
    public void A_fury_prop_is_heard_to_miss_only_once_it_is_past_the_target_however_far_out_the_thrower_stands()
    {
        // The thrower stands 11 units from the target at 2, so a miss judged by distance from a
        // usual starting place would sound too early.
        using var duel = new Duel(arrange: row => (row.playerXpos, row.AIXpox) = (-9, 2));
        Duel.Hub.NotifyOnFury();
        duel.Game.RunUntil(() => duel.Player.IsIn<GCharacterInFuryState>());
        var prop = duel.Throw(0.9f, 30);

        duel.Game.RunUntil(() => Duel.IsSounding(Sounds.FuryMiss), withinSeconds: 3);
        Assert.InRange(prop.node.Position.X, 2, 3);
    }
}
