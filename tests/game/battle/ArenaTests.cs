/*
 * Checks what surrounds a duel: obstacles, footing, cameras, scene switches and the choice of
 * arena or level. The obstacle test builds its nodes by hand in a bare host, while those about
 * footing, cameras and unknown scenes run a whole duel in a chosen arena. The last two only ask
 * the scene module or GTools for an answer.
 */
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Tests;

public class ArenaTests
{
    [Fact]
    public void Obstacles_outside_the_walls_or_inside_the_scenery_are_hidden()
    {
        // The walls' inner faces lie at -10 and 10. With the offset of 2 added, the block at 3
        // spans 4.5 to 5.5 and meets the mound, which spans 4.9 to 5.9. The one at 8.2 spans 9.7
        // to 10.7 and stays although it cuts into the wall; the one at 9 begins at 10.5, wholly
        // past the face, and is hidden.
        using var host = new HeadlessHost();
        static Node Block(string name, float x, int layer, float width = 1) =>
            new Node(name) { Layer = layer, Position = new Vector3(x, 0.5f, 0) }
                .With(new BoxCollider { Size = new Vector3(width, 1, 1) }, new SpriteRenderer { Size = new Vector2(width, 1) });
        new Node(GDefine.collider_root).With(
            Block(GDefine.left_border_collider, -11, GDefine.Layer_Floor, width: 2),
            Block(GDefine.right_border_collider, 11, GDefine.Layer_Floor, width: 2),
            Block("mound", 5.4f, GDefine.Layer_Default)).Spawn();
        var group = new Node(GDefine.widget_root).With(
            Block("free", -3, GDefine.Layer_Widget),
            Block("at the wall", 8.2f, GDefine.Layer_Widget),
            Block("outside", 9, GDefine.Layer_Widget),
            Block("in the mound", 3, GDefine.Layer_Widget),
            Block("across both walls", 0, GDefine.Layer_Widget, width: 40)).Spawn();

        Obstacles.Arrange(offset: 2);
        Assert.Equal(["free", "at the wall"], group.Children.Where(child => child.IsActive).Select(child => child.Name));
    }

    [Fact]
    public void A_character_stands_on_what_is_under_it_and_sinks_when_that_goes()
    {
        using var duel = new Duel(arena: Duel.BehindACrate, arrange: row => row.wigetOffset = row.AIXpox);
        Assert.Equal(0.85, duel.Computer.node.Position.Y, 0.02);

        Scenes.Find("Crate")!.SetActive(false);
        duel.Game.RunSeconds(2);
        Assert.Equal(0, duel.Computer.node.Position.Y, 0.02);
    }

    [Fact]
    public void The_cameras_keep_the_thrower_the_prop_and_the_hit_in_the_picture()
    {
        using var duel = new Duel(arena: Duel.WideOpenGround);
        // Projects a world point onto the screen and asks whether it falls inside the screen's
        // rectangle.
        bool Shows(Vector3 point) => new Rect(Vector2.Zero, Screen.Size).Contains(duel.Scene.camera!.WorldToScreen(point).XY);
        Assert.True(Shows(Duel.Head(duel.Player)));

        var prop = duel.ThrowAt(Duel.Head(duel.Computer), power: 0.65f, lob: true);
        // Stops at the first of two events: the prop leaves the picture, or its flight ends. If
        // the operation is still PropFly afterwards, the camera lost the prop.
        duel.Game.RunUntil(() => !Shows(prop.node.Position) || duel.Scene.currentOperate != EOperate.PropFly);
        Assert.NotEqual(EOperate.PropFly, duel.Scene.currentOperate);
        duel.AwaitTurnOf(duel.Computer);
        duel.Game.RunSeconds(1);
        Assert.True(Shows(Duel.Head(duel.Computer)));
    }

    [Fact]
    public void A_scene_key_without_a_row_is_an_error_and_switches_nothing()
    {
        using var duel = new Duel();
        GTools.Loading2GLocal2AIBattleScene(99999, new GAISceneArgs(Duel.Pip, Duel.Bruno, Duel.GentlestProfile));
        GTools.Loading2GHallScene(0);
        duel.Game.RunSeconds(3);

        // The duel still runs after three seconds, so neither call has switched the scene.
        Assert.True(duel.Player.isOnTurn);
        Assert.Contains(new LogEntry(LogLevel.Error, "There is no scene 99999 to switch to."), duel.Game.Logged);
    }

    [Fact]
    public void A_random_arena_is_never_the_hall()
    {
        using var game = Playtest.Start();
        var rows = T.SheetData<SceneSheetData>().rows;
        // Leaves just two arenas that are not halls. Fifty draws then make it very unlikely that
        // one of them fails to turn up by chance.
        foreach (var row in rows.Where(row => row.key is not (Duel.OpenGround or Duel.BehindACrate)))
            row.type = (byte)ESceneType.Hall;

        var drawn = Enumerable.Range(0, 50).Select(_ => T.Module<GSceneModule>()!.GetRandomBattleSceneID());
        Assert.Equal([Duel.OpenGround, Duel.BehindACrate], drawn.Distinct().Order());
    }

    /// <summary>
    /// With 60 levels, level 60 is played as itself, 61 as 51 and 70 as 50. With 50 levels there is
    /// no stretch after the fiftieth to repeat, and 55 comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(60, 60, 60)]
    [InlineData(61, 60, 51)]
    [InlineData(70, 60, 50)]
    [InlineData(55, 50, 55)]
    public void Past_the_last_shoot_level_those_from_the_fiftieth_on_repeat(int level, int levelCount, int played) =>
        Assert.Equal(played, GTools.GetPlayedShootLevel(level, levelCount));
}
