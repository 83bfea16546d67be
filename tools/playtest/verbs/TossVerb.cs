/*
 * Runs a small seeded scene and prints one digest, by which two runs can be compared. Run puts a
 * Tosser on the stage's camera and clicks across the screen; at each press the Tosser spawns a
 * ball whose direction and size come from Dice.
 */
using System.CommandLine;

namespace Bonkyard.Playtest;

/// <summary>Exercises the engine without the game's rules, to show that a seed gives the same world every time.</summary>
public sealed class TossVerb : Verb
{
    private const int Tosses = 12;
    private const float BallRadius = 0.2f;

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
            // Clicks fall in the middle of equal strips: on a screen 1200 wide at 50, 150 and so
            // on up to 1150.
            host.Click(new Vector2(Screen.Width * (i + 0.5f) / Tosses, Screen.Height / 2));
            host.RunSeconds(0.4);
        }

        // A ball at rest on ground at height 0 has its centre at 0.2; the range allows up to 0.4.
        report.Print("balls_on_the_lawn", tosser.Balls.Count(ball => ball.Position.Y is > 0 and < 2 * BallRadius));
        report.Print("digest", digest.Value);
    }

    private sealed class Tosser : Component, IUpdate
    {
        public List<Node> Balls { get; } = [];

        public void OnUpdate()
        {
            if (!Input.WasPressed)
                return;
            var start = Get<Camera>()!.ScreenToWorld(Input.Position.WithZ(-Node.Position.Z));
            var body = new Rigidbody();
            var look = new Node("Look");
            new Node("Ball") { LocalPosition = start }
                .With(look).With(new SphereCollider { Radius = BallRadius, Bounciness = 0.6f }, body).Spawn();
            Balls.Add(body.Node);
            // The order of the Dice calls matters: swapping this one with the scale's changes what
            // a seed gives.
            body.Velocity = Dice.OnUnitSphere() * 4;
            Tweens.Scale(look, new Vector3(Dice.Range(1f, 2f)), 0.5f).Eased(Ease.OutBack);
        }
    }
}
