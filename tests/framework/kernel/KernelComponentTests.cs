using Tessaro;

namespace Bonkyard.Tests;

public sealed class KernelComponentTests
{
    [Fact]
    public void Divertors_pass_on_a_balls_contacts_as_it_falls_through_a_trigger_onto_the_floor()
    {
        using var yard = new PhysicsYard();
        var story = new List<string>();
        var ball = yard.Ball(new Vector3(0, 3, 0));
        var zone =
            yard.Put(new BoxCollider { Size = Vector3.One, IsTrigger = true }, new Vector3(0, 2, 0)).Node.Add<TTrigger3DDivertor>();
        var contacts = ball.Node.Add<TCollision3DDivertor>();
        zone.onTrigger3DEnter += other => story.Add($"in {other == contacts.collider}");
        zone.onTrigger3DExit += _ => story.Add("out");
        contacts.onCollision3DEnter += (divertor, hit) => story.Add($"hit {divertor.rigidbody == ball && hit.Collider == yard.Floor}");
        contacts.onCollision3DExit += (_, _) => story.Add("bounced");

        yard.RunUntil(() => story.Count >= 4);

        Assert.Equal(["in True", "out", "hit True", "bounced"], story);
    }

    [Fact]
    public void The_meter_shows_the_frames_of_a_game_second_and_keeps_the_last_twenty_rates()
    {
        using var host = new HeadlessHost();
        var meter = new Node().Spawn().Add<TFPSTool>();
        host.RunSeconds(4);
        Time.Scale = 0.5f;

        host.Run(10);

        Assert.Equal([.. Enumerable.Repeat(60, 19), 120], meter.recentRates);
        Assert.Equal("FPS: 120", Assert.Single(host.World.Gui.Labels).Text);
    }

    [Theory]
    [InlineData(1920, 1080, 1.92f, 1)]
    [InlineData(360, 1280, 0.72f, 2)]
    public void The_launch_waits_for_its_video_which_fills_the_screen(int width, int height, float scaleX, float zoom)
    {
        using var host = new FrameworkHost(launch: false);
        var picture = Texture.Filled(width, height, Color.Red);
        var video = GiveVideo(host, VideoClip.Record(picture, Enumerable.Repeat(picture, 30), framesPerSecond: 30));

        host.RunSeconds(0.9);
        Near.Equal(new Vector3(scaleX, zoom, height / 1000f * zoom), video.videoPlayer!.Node.LocalScale);
        Assert.Equal(height / 200f, video.camera!.OrthographicSize, 0.001f);
        Assert.Empty(host.Logged);

        host.RunUntilLaunched();
        Assert.True(video.IsDestroyed);
    }

    [Fact]
    public void The_launch_does_not_wait_for_a_video_without_a_clip()
    {
        using var host = new FrameworkHost(launch: false);
        GiveVideo(host, null);

        host.RunUntilLaunched();

        Assert.Equal(["缺少 VideoClip……"], host.Complaints);
    }

    private static TLaunchVideo GiveVideo(HeadlessHost host, VideoClip? clip)
    {
        var template = TLaunchManager.instance!.entryTemplate!;
        var video = new TLaunchVideo { camera = new Camera(), videoPlayer = new VideoPlayer { Clip = clip } };
        template.With(new Node().With(video, video.camera).With(new Node().With(video.videoPlayer)));
        template.Get<TEntry>()!.launchVideoPlayer = video;
        host.Run();
        return FrameworkHost.Entry.launchVideoPlayer!;
    }
}
