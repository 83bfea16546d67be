/*
 * Tests the cast by play and by numbers. One test has a bot play a whole duel between twins, while
 * a handler on the game's steps notes who threw which mesh. The other only reads the sheets and
 * compares the rows.
 */
using Bonkyard.Content;
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;

namespace Bonkyard.Tests;

public sealed class CastDuelTests
{
    private const int FirstKey = 10001;

    /// <summary>
    /// Counts up from the first key, so the characters' keys must follow each other without a gap.
    /// </summary>
    public static TheoryData<int> Keys => [.. Enumerable.Range(FirstKey, Cast.Members.Count())];

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_character_beats_its_twin_in_a_duel_where_both_throw_both_props(int key)
    {
        using var game = Playtest.Start(seed: 3);
        game.EnterDuel(level: 2, fighters: (key, key));
        game.AwaitTurn();
        var (critic, bot) = (new Critic(game), new DuelBot(game, seed: 3));
        // A prop in flight is seen on many steps, but a set keeps each pair once: two fighters
        // with two props each make four.
        var thrown = new HashSet<(GSceneCharacter?, Mesh?)>();
        game.Stepped += () =>
        {
            if (game.Battle is { currentOperate: EOperate.PropFly, currentProp: { } prop } battle)
                thrown.Add((battle.currentCharacter, prop.node.GetBelow<MeshRenderer>()!.Mesh));
        };

        bot.PlayTurn();
        game.AwaitTurn();
        ((GAICharacter)game.Opponent).aiRowData.furyChance = 10000;
        // Set after one turn of play, so that the throws from before and after it add up to both
        // props.
        game.Player.crtMp = game.Opponent.crtMp = GDefine.fury_full;
        bot.PlayDuel();
        game.RunSeconds(4);

        Assert.Same(game.Player, game.Battle.winner);
        Assert.Equal(4, thrown.Count);
        Assert.Empty(critic.Faults);
        Assert.Empty(Log.Missing);
    }

    [Fact]
    public void Nobody_outdoes_another_in_hit_points_and_both_throws_and_each_chest_holds_whom_it_promises()
    {
        using var game = Playtest.Start();
        var cast = T.SheetData<CharacterSheetData>().rows;
        float Damage(int skill) => T.SheetData<SkillSheetData>().GetRowData(skill)!.damage;
        var strengths = cast.Select(who => new Vector3(who.baseHp, Damage(who.normalSkill), Damage(who.furySkill))).ToList();

        Assert.Equal(Cast.Members.Count(), cast.Count);
        // The larger of each part equals other only if other is nowhere weaker: (90, 10, 20) loses
        // to (100, 10, 20), but not to (100, 9, 20).
        Assert.All(strengths, own => Assert.DoesNotContain(strengths, other => other != own && Vector3.Max(own, other) == other));
        // Where getWays starts with 2, a chest must award this very character, with the second
        // entry as its argument.
        Assert.All(cast.Where(who => who.getWays is [2, ..]), who => Assert.Contains(T.SheetData<BoxSheetData>().rows,
            chest => chest.award == who.key && chest.awardArgs == who.getWays[1]));
    }
}
