/*
 * Watches the character model in the map's preview: its moods and emotes, whether it fits the
 * frame, and what becomes of it when the screen closes. The game is started by the field
 * initializer and the constructor then opens the map, so a test begins with the preview there.
 * Most checks go from one animator state to the next through Next, which compares the hash in
 * Playing before and after, while ReachOf measures a pose against the camera's frame.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;
using Tessaro;

namespace Bonkyard.Tests;

public sealed class MenuCharacterTests : IDisposable
{
    private readonly HeadlessGame _game = HallPlay.Start();
    private readonly CharacterPreview _preview;

    public MenuCharacterTests() => _preview = _game.ToMap().preview!;

    private GUICharacter Character => _preview.Character!;

    private int Playing => Character.animator!.CurrentState.FullPathHash;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_queued_mood_waits_for_a_pass_of_idle_is_voiced_and_gives_way_to_idle()
    {
        var idle = Character.machine!.GetState<GUIIdleCharacterState>()!;
        idle.PlayAnimState(GDefine.state_dance_1, 0.1f, immediately: true);
        idle.PlayAnimState(GDefine.state_angry_1, 0.1f, immediately: false);

        Assert.Equal([GDefine.state_dance_1, GDefine.state_idle_1], [Next(), Next()]);
        // Taken in the very frame in which idle was first seen, so the range below measures the
        // pass of idle alone.
        double idleSince = Time.Now;
        Assert.Equal(GDefine.state_angry_1, Next());
        Assert.InRange(Time.Now - idleSince, 1.4, 1.8);
        Assert.Equal(1, HallPlay.VoicesOf(Character.rowData!.angrySounds));
        Assert.Equal(GDefine.state_idle_1, Next());
    }

    [Fact]
    public void On_show_it_plays_one_emote_after_another_but_none_twice_in_a_row()
    {
        Character.machine!.Enter<GUICharacterWaitSelectState>();
        // Happy stands in the list from the start, so the first emote on show has to be another
        // one.
        var emotes = new List<int> { GDefine.state_happy_1 };
        for (int i = 0; i < 40; i++)
        {
            emotes.Add(Next());
            Assert.NotEqual(emotes[^2], emotes[^1]);
            Assert.Equal(GDefine.state_idle_1, Next());
        }

        Assert.Equal(GUICharacterWaitSelectState.Emotes.Order(), emotes.Distinct().Order());
    }

    [Fact]
    public void Taken_off_show_within_half_a_second_it_plays_nothing()
    {
        Character.machine!.Enter<GUICharacterWaitSelectState>();
        _game.RunSeconds(0.4);
        Character.machine.Leave<GUICharacterWaitSelectState>();
        // The timeout is the wanted outcome: the animator stays in one state for the whole six
        // seconds that Next waits.
        Assert.Throws<TimeoutException>(() => Next());
        Assert.True(Character.IsIn<GUIIdleCharacterState>());
    }

    [Fact]
    public void Every_character_stays_inside_its_frame_through_every_emote()
    {
        foreach (int key in T.SheetData<CharacterSheetData>().key2RowDataDict.Keys)
        {
            _preview.Show(key);
            // The model of the new character comes some frames after Show, and there is nothing to
            // pose before that.
            _game.RunUntil(() => Character.animator != null);
            var body = Character.node.GetAllBelow<SkinnedMeshRenderer>().MaxBy(skin => skin.Mesh!.Vertices.Length)!;
            foreach (int emote in GUICharacterWaitSelectState.Emotes)
            {
                for (float time = 0; time < 1; time += 0.05f)
                {
                    Character.animator!.Play(emote, time);
                    // A step of no time applies the pose just chosen without moving on from it.
                    Character.animator.Update(0);
                    Assert.True(ReachOf(body) < 0.99f, $"Character {key} leaves its frame.");
                }
            }
        }
    }

    [Fact]
    public void A_closed_screen_films_nothing_and_its_model_goes_back_to_the_pool_at_its_own_size()
    {
        var model = Character.asyncGameObject!;
        _game.ToMenu();
        Assert.False(_preview.Camera.IsRunning || model.IsWithin(_preview.Camera.Node));

        _game.Click(_game.ToMap().view.play_button);
        var fighter = _game.AwaitDuel().localCharacter!.asyncGameObject!;
        Assert.Equal(1, fighter.WorldScale.Y, 0.001);
        Assert.DoesNotContain(fighter.Tree(), node => node.Layer == TDefine.Layer_UI);
    }

    /// <summary>How far the skin reaches from the middle of the frame, whose edges are at 1.</summary>
    private float ReachOf(SkinnedMeshRenderer skin)
    {
        // Each vertex is carried into the frame by both of its bones, and the two results are
        // blended by weight. The largest coordinate counts regardless of sign, depth included:
        // (-0.5, 0.8, 0.1) gives 0.8.
        var lens = _preview.Camera.View * _preview.Camera.Projection;
        var toFrame = skin.Bones.Select((_, bone) => skin.BoneToWorld(bone) * lens).ToArray();
        return skin.Mesh!.Vertices.Zip(skin.Mesh.Weights, (vertex, weight) => Vector3.Abs(Vector3.Lerp(
                Vector3.Transform(vertex.Position, toFrame[weight.First]),
                Vector3.Transform(vertex.Position, toFrame[weight.Second]),
                weight.Blend)))
            .Max(point => MathF.Max(point.X, MathF.Max(point.Y, point.Z)));
    }

    /// <summary>
    /// Returns the first state that differs from the current one. The same state played again goes
    /// unnoticed, and RunUntil throws after six seconds without a change.
    /// </summary>
    private int Next()
    {
        int before = Playing;
        _game.RunUntil(() => Playing != before, withinSeconds: 6);
        return Playing;
    }
}
