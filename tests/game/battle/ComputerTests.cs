/*
 * Checks how the computer opponent aims, hops and gets matched. The duel tests fix its intentions
 * with Instruct, hand it the turn with Pass, wait for AwaitRelease to return the thrown prop, and
 * use Resolved to see where that ended. They then wait for the player's turn before the next
 * round. The matching tests need no duel: they alter the loaded sheets and call GetAIConfig, which
 * returns the opponent's character key followed by its profile key.
 */
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Tests;

public class ComputerTests
{
    [Theory]
    [InlineData(Duel.OpenGround)]
    [InlineData(Duel.WideOpenGround)]
    public void A_throw_that_is_meant_to_hit_does_so_19_times_in_20(int arena)
    {
        // Ten seeds of six throws make 60, of which at least 60 * 19 / 20 = 57 must hit.
        const int Seeds = 10, Throws = 6;
        int hits = 0;
        for (int seed = 0; seed < Seeds; seed++)
        {
            using var duel = new Duel(seed, arena);
            duel.Instruct(hits: true);
            // The player is put back here with full hit points before each throw, so that all
            // throws of a seed face the same target and the duel does not end early.
            var start = duel.Player.node.Position;
            for (int i = 0; i < Throws; i++)
            {
                (duel.Player.crtHp, duel.Player.node.Position) = (100, start);
                duel.Pass();
                hits += duel.Resolved(duel.AwaitRelease()).hitCharacter == duel.Player ? 1 : 0;
                duel.AwaitTurnOf(duel.Player);
            }
        }

        Assert.InRange(hits, Seeds * Throws * 19 / 20, Seeds * Throws);
    }

    [Fact]
    public void Each_throw_that_is_meant_to_miss_makes_a_hit_likelier()
    {
        using var duel = new Duel();
        duel.Instruct(hits: false);
        // Large enough that one intended miss makes the next hit certain. The hit uses the bonus
        // up, hence the alternation of false and true.
        duel.Computer.aiRowData.ratioAdd = 10000;
        List<bool> meant = [];
        for (int i = 0; i < 4; i++)
        {
            duel.Pass();
            // The intention is read while the computer is still aiming, then compared with what
            // its prop really does.
            meant.Add(duel.Computer.machine!.GetState<GAIAdjustState>()!.randomHit);
            var prop = duel.Resolved(duel.AwaitRelease());
            Assert.True(meant[^1] ? prop.hitCharacter != null : prop.operateAppraise is EAppraise.TOOSHORT or EAppraise.BOUNCE_ATTACK);
            duel.AwaitTurnOf(duel.Player);
        }

        Assert.Equal([false, true, false, true], meant);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_hit_it_hops_aside_lands_and_throws_from_there(bool standsOnAnIdleController)
    {
        using var duel = new Duel();
        duel.Instruct(hits: true, hop: 1);
        // One case starts with a disabled controller already on the node. In both cases none may
        // be left after the hop.
        if (standsOnAnIdleController)
            duel.Computer.node.Add(new CharacterController { Center = Vector3.Up * 0.55f, Radius = 0.24f, Height = 1.1f, Enabled = false });
        duel.Strike(Duel.Belly(duel.Computer));
        duel.AwaitTurnOf(duel.Computer);
        // Taken once the computer's turn has begun but before it hops, so the difference below is
        // the hop alone.
        float from = duel.Computer.node.Position.X;
        // Catches the computer in mid-air. Without this, the checks on its landing would also pass
        // if it had merely slid aside.
        duel.Game.RunUntil(() => duel.Computer.node.Position.Y > 1, withinSeconds: 1);
        var prop = duel.AwaitRelease();

        Assert.InRange(MathF.Abs(duel.Computer.node.Position.X - from), 1, 2);
        Assert.Equal(0, duel.Computer.node.Position.Y, 0.02);
        Assert.Null(duel.Computer.node.Get<CharacterController>());
        // A hit shows that the aim was worked out from the new position and not from the old one.
        Assert.Same(duel.Player, duel.Resolved(prop).hitCharacter);
    }

    [Fact]
    public void It_never_hops_past_the_player_or_through_a_wall()
    {
        using var duel = new Duel();
        // A hop of 20 would overshoot on either side, so the limits have to hold it back.
        duel.Instruct(hits: false, hop: 20);
        float wall = Scenes.Find(GDefine.right_border_collider)!.Get<Collider>()!.Bounds.Min.X;
        // Being hit is what makes the computer hop, so the flag is set anew before each pass.
        for (int i = 0; i < 6; i++)
        {
            (duel.Computer.isBeHit, duel.Player.crtHp) = (true, 100);
            duel.Pass();
            duel.AwaitRelease();
            Assert.InRange(duel.Computer.node.Position.X, duel.Player.node.Position.X + 1, wall);
            duel.AwaitTurnOf(duel.Player);
        }
    }

    [Fact]
    public void Under_an_angle_limit_it_throws_no_steeper()
    {
        using var duel = new Duel(arrange: row => row.maxAngle = 38);
        duel.Instruct(hits: true);
        for (int i = 0; i < 5; i++)
        {
            duel.Player.crtHp = 100;
            duel.Pass();
            // The computer throws to the left, where upward angles are negative; a limit of 38
            // therefore allows -38 to 0.
            Assert.InRange(duel.AwaitRelease().throwAngle, -38, 0);
            duel.AwaitTurnOf(duel.Player);
        }
    }

    [Fact]
    public void With_the_player_out_of_all_reach_it_says_so_and_throws_as_far_as_it_can()
    {
        using var duel = new Duel();
        duel.Pass();
        // Moved after the pass and before the release, so the computer is already on turn when its
        // target goes out of reach.
        duel.Player.node.Position += Vector3.Up * 1e6f;
        var prop = duel.AwaitRelease();

        // Full power at 45 degrees carries furthest over level ground; the minus sign is the
        // direction to the left.
        Assert.Equal((1, -45), (prop.throwPower, prop.throwAngle));
        Assert.Contains(duel.Game.Complaints, line => line.StartsWith("No throw reaches"));
    }

    [Fact]
    public void The_first_match_is_the_gentlest_and_later_ones_follow_the_weights_of_the_scores_band()
    {
        using var game = Playtest.Start();
        // Changes the weights of the band that contains score 10: the second profile gets one
        // part, the fourth three, and the others none.
        T.SheetData<MatchingSheetData>().rows.Single(band => band.range[0] <= 10 && 10 <= band.range[1]).airatioWeight = [0, 1, 0, 3];
        Shortcuts.Archive.matching_score = 10;
        // The gentlest profile has weight 0 here, so it can only come from the special rule for
        // the first match.
        Assert.Equal(Duel.GentlestProfile, GAICharacter.GetAIConfig(Duel.Pip, isRandom: true)[1]);

        var matches = Enumerable.Range(0, 400).Select(_ => GAICharacter.GetAIConfig(Duel.Pip, isRandom: true)).ToList();
        Assert.DoesNotContain(matches, match => match[0] == Duel.Pip);
        Assert.Equal([10002, 10004], matches.Select(match => match[1]).Distinct().Order());
        // Three parts in four of 400 draws is 300 on average. The margin of 40 is more than four
        // standard deviations, so chance hardly ever breaks it.
        Assert.InRange(matches.Count(match => match[1] == 10004), 260, 340);
        Assert.Equal(401, Shortcuts.Archive.match_count);
    }

    [Fact]
    public void The_opponents_are_drawn_from_the_sheets_as_the_runs_first_match_found_them()
    {
        using var game = Playtest.Start();
        GAICharacter.GetAIConfig(Duel.Pip, isRandom: true);
        int earlier = game.Complaints.Count();
        // The first match has already gathered the candidates. If they were gathered again, this
        // change would leave no character of a permitted type.
        T.SheetData<CharacterSheetData>().rows.ForEach(row => row.type = 1000);

        var opponents = Enumerable.Range(0, 20).Select(_ => GAICharacter.GetAIConfig(Duel.Pip, isRandom: true)[0]).ToList();
        Assert.Empty(game.Complaints.Skip(earlier));
        Assert.True(opponents.Distinct().Count() > 3);
        Assert.DoesNotContain(Duel.Pip, opponents);
    }

    [Fact]
    public void Sheets_that_offer_no_opponent_still_give_one_and_say_what_is_wrong()
    {
        using var game = Playtest.Start();
        int earlier = game.Complaints.Count();
        // Passes over the rule for the first match, so that the score bands are really consulted.
        Shortcuts.Archive.match_count = 1;
        T.SheetData<MatchingSheetData>().rows.ForEach(band => band.range = [1000, 1000]);
        // Makes the player's own character the sole one of its type and lets the profile ask for
        // that type only. As nobody is matched against their own character, no candidate remains.
        int pipsType = T.SheetData<CharacterSheetData>().GetRowData(Duel.Pip)!.type;
        T.SheetData<CharacterSheetData>().rows.Where(row => row.key != Duel.Pip).ToList().ForEach(row => row.type = pipsType + 1);
        T.SheetData<AiratioSheetData>().GetRowData(Duel.GentlestProfile)!.RandomCharTypes = [pipsType, pipsType];

        Assert.Equal([Duel.Bruno, Duel.GentlestProfile], GAICharacter.GetAIConfig(Duel.Pip, isRandom: true));
        // Assert.Collection also fixes the number and order of the complaints: first the missing
        // band, then the profile, then the missing character.
        Assert.Collection(
            game.Complaints.Skip(earlier),
            line => Assert.Equal("找不到合适的匹配规则!", line),
            line => Assert.Equal("error:0", line),
            line => Assert.Contains("no character for the computer", line));
    }

    [Fact]
    public void A_computer_whose_profile_and_data_rows_are_missing_says_so_and_plays_the_first_profile_at_its_own_strength()
    {
        using var game = Playtest.Start();
        int earlier = game.Complaints.Count();
        // Neither 404 has a row, so the profile falls back to the first one, while hit points and
        // damage come from the character's own data.
        var computer = new GAICharacter(Duel.Bruno, aiKey: 404, datakey: 404, battleScene: null);
        float ownHp = T.SheetData<CharacterSheetData>().GetRowData(Duel.Bruno)!.baseHp;

        Assert.Equal((Duel.GentlestProfile, ownHp), (computer.aiRowData.key, computer.maxHp));
        Assert.Equal(computer.GetSkill(isFury: true)!.damage, computer.GetPropDamage(isFury: true));
        Assert.Contains("error:404", game.Complaints.Skip(earlier));
        // It was made without a battle scene, so the test has to destroy it itself.
        computer.DoDestroy();
    }
}
