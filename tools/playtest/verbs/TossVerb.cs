using System.CommandLine;

namespace Bonkyard.Playtest;

/// <summary>Exercises the engine without the game's rules, to show that a seed gives the same world every time.</summary>
public sealed class TossVerb : Verb
{
    private const int Tosses = 12;

    private readonly Option<int> _seed = new("--seed") { Required = true };

    public TossVerb() : base("toss", "Clicks toss balls about the back yard; prints the digest of every frame.") => Add(_seed);

    protected override void Run(ParseResult arguments, Report report)
    {
        using var host = report.StartWorld(arguments.GetValue(_seed));
        var digest = WorldDigest.Start();
        var stage = Stage.Of("back_yard.scene", "pip.template");
        var tosser = stage.Camera.Node.Add<Tosser>();
        for (int i = 0; i < Tosses; i++)
        {
            host.Click(new Vector2(Screen.Width * (i + 0.5f) / Tosses, Screen.Height / 2));
            host.RunSeconds(0.4);
        }

        report.Print("bounces", tosser.Bounces);
        report.Print("digest", digest.Value);
    }

    private sealed class Tosser : Component, IUpdate
    {
        public int Bounces { get; set; }

        public void OnUpdate()
        {
            if (!Input.WasPressed)
                return;
            var start = Get<Camera>()!.ScreenToWorld(Input.Position.WithZ(-Node.Position.Z));
            var body = new Rigidbody();
            var look = new Node("Look");
            new Node("Ball") { LocalPosition = start }
                .With(look).With(new SphereCollider { Radius = 0.2f, Bounciness = 0.6f }, body, new Ball(this)).Spawn();
            body.Velocity = Dice.OnUnitSphere() * 4;
            Tweens.Scale(look, new Vector3(Dice.Range(1f, 2f)), 0.5f).Eased(Ease.OutBack);
        }
    }

    private sealed class Ball(Tosser tosser) : Component, ICollisionNotices
    {
        public void OnCollisionEnter(Collision collision) => tosser.Bounces++;
    }
}
