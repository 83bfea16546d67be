using Bonkyard.Game;
using static Bonkyard.Content.Clips;
using static Bonkyard.Game.CameraStates;

namespace Bonkyard.Content;

/// <summary>The camera of an arena, and the three ways of filming that a battle switches between.</summary>
public static class ArenaCameras
{
    private const float FieldOfView = 45;
    private const float PelvisHeight = 0.3f;

    // The flight camera stays this far inside the walls, or one of them would hide the prop.
    private const float WallGap = 0.6f;

    private const int Current = 20, Waiting = 10;

    // The battle fades between states over a fifth of their length.
    private const float HeldSeconds = 2;

    private static readonly Framing Rest = new(Distance: 7.2f, Ahead: 0.1f, Above: 0.8f);
    private static readonly Framing Ready = new(Distance: 6.8f, Ahead: 0.5f, Above: 0.8f);
    private static readonly Framing FullPower = new(Distance: 10.5f, Ahead: 1.25f, Above: 1.35f);

    /// <param name="reach">From the middle to the walls.</param>
    public static Node[] Build(float reach = VirtualCamera.Unlimited) =>
    [
        Placed(GDefine.gaming_camera_name, facing: 0).With(
            new Camera { FieldOfView = FieldOfView },
            new CameraRig { BlendSeconds = 0.32f, BlendSecondsPerUnit = 0.075f, Unscaled = true }),
        Side(GDefine.vcamera_left, facing: 1, Waiting, Moves(facing: 1)),
        Flight(reach - WallGap),
        Side(GDefine.vcamera_right, facing: -1, Current, [Introduction(facing: -1), .. Moves(facing: -1)]),
    ];

    /// <summary>For shoot levels: they keep up with a fall from a pillar, and are soon back at the thrower.</summary>
    public static Node[] BuildBrisk(float reach)
    {
        var cameras = Build(reach);
        Node Named(string name) => cameras.Single(camera => camera.Name == name);

        Named(GDefine.gaming_camera_name).Get<CameraRig>()!.BlendSecondsPerUnit = 0.03f;
        var target = Named(GDefine.vcamera_right).Get<VirtualCamera>()!;
        (target.Damping, target.LookDamping) = (target.Damping with { Y = 0.2f }, target.LookDamping with { Y = 0.08f });
        return cameras;
    }

    // Where a camera stands until it has something to follow.
    private static Node Placed(string name, int facing) =>
        new(name) { Position = Rest.Offset(facing) + Vector3.Up * PelvisHeight, Euler = new Vector3(Rest.Pitch, 0, 0) };

    private static Node Side(string name, int facing, int priority, AnimatorState[] states) =>
        Placed(name, facing).With(
            new VirtualCamera
            {
                Priority = priority,
                FieldOfView = FieldOfView,
                Offset = Rest.Offset(facing),
                LookOffset = Rest.LookOffset(facing),
                // Close on a fighter that is knocked back, and slow to rise, so that a hop looks like one.
                Damping = new Vector3(0.1f, 0.55f, 0),
                LookDamping = new Vector3(0.05f, 0.55f, 0.05f),
                MinPosition = new Vector3(-VirtualCamera.Unlimited, 0.3f, -VirtualCamera.Unlimited),
            },
            // In real time, or the knock-out would be over before the camera had moved.
            new Animator { Controller = Controller(name, states), Unscaled = true });

    private static Node Flight(float reach)
    {
        static AnimationClip At(float distance) => Clip(1).Set<FlightFraming>("", nameof(FlightFraming.Distance), (0, distance));
        var limit = new Vector3(VirtualCamera.Unlimited) with { X = reach };
        return Placed(GDefine.vcamera_fly, facing: 0).With(
            new VirtualCamera
            {
                Priority = Waiting,
                FieldOfView = FieldOfView,
                BlendSeconds = 0.25f,
                MinPosition = -limit,
                MaxPosition = limit,
            },
            new FlightFraming(),
            new Animator { Controller = Controller(GDefine.vcamera_fly, State(Default, At(8)).BlendedBy(Power, At(12))) });
    }

    /// <summary>From the opponent's face back to its whole figure, before the walk over to the player.</summary>
    private static AnimatorState Introduction(int facing)
    {
        var face = new Framing(Distance: 3.6f, Ahead: 0, Above: 0.35f, Pitch: 3, Round: 24);
        // The loading screen hides the first 1.3 seconds.
        return State(Opening, Move(facing, (0, face), (1.2f, face), (1.9f, face with { Round = 16 }), (2.6f, Rest)));
    }

    private static AnimatorState[] Moves(int facing)
    {
        var glare = new Framing(Distance: 4.8f, Ahead: 0.05f, Above: 0.6f, Pitch: -3, Round: 16, Roll: 4);
        var windUp = new Framing(Distance: 6, Ahead: -0.15f, Above: 0.6f, Pitch: 1, Round: -10, Roll: -5);
        var felled = new Framing(Distance: 5.9f, Ahead: -0.15f, Above: 0.35f, Pitch: 10, Round: 6, Roll: -5);
        var lying = Rest with { Pitch = 14, Ahead = -0.2f, Above = 0.5f };
        return
        [
            State(Default, Hold(facing, Rest)),
            State(Aiming, Hold(facing, Ready)).BlendedBy(Power, Hold(facing, FullPower)),
            State(KillShot, Move(facing, (0, felled), (2, felled with { Distance = 5.6f }), (4, lying))),
            State(Fury, Move(facing, (0, glare), (1.45f, glare with { Distance = 4.3f, Round = 4 }))).Then(Aiming, fade: 0.5f),
            State(FuryThrow, Move(facing, (0, windUp), (1, windUp with { Distance = 6.6f, Ahead = 0.1f, Round = 0 }))),
        ];
    }

    private static AnimationClip Hold(int facing, Framing framing) => Move(facing, (0, framing), (HeldSeconds, framing));

    private static AnimationClip Move(int facing, params (float Time, Framing Framing)[] keys)
    {
        ClipKey[] Keys(Func<Framing, Vector3> value) =>
            [.. keys.Select(key => new ClipKey(key.Time, value(key.Framing).AsVector4()))];
        return Clip(keys[^1].Time)
            .Set<VirtualCamera>("", nameof(VirtualCamera.Offset), Keys(framing => framing.Offset(facing)))
            .Set<VirtualCamera>("", nameof(VirtualCamera.LookOffset), Keys(framing => framing.LookOffset(facing)))
            .Set<VirtualCamera>("", nameof(VirtualCamera.Roll), Keys(framing => new Vector3(framing.Roll * facing)));
    }

    /// <summary>A shot of a fighter. Its middle lies ahead of the pelvis and above it; angles are in degrees.</summary>
    /// <param name="Distance">From the camera to that middle.</param>
    /// <param name="Ahead">Toward the other fighter.</param>
    /// <param name="Above">Over the pelvis.</param>
    /// <param name="Pitch">How far the camera looks down.</param>
    /// <param name="Round">How far it has come round to the fighter's front.</param>
    /// <param name="Roll">How far it leans.</param>
    private readonly record struct Framing(float Distance, float Ahead, float Above, float Pitch = 8, float Round = 0, float Roll = 0)
    {
        public Vector3 LookOffset(int facing) => new(Ahead * facing, Above, 0);

        public Vector3 Offset(int facing) =>
            LookOffset(facing) + Rotations.Euler(Pitch, -Round * facing, 0).Rotate(Vector3.Back) * Distance;
    }
}
