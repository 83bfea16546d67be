/*
 * Makes the clips for a character's moods, gestures and dances out of Postures, which are records
 * and are never changed in place. Most methods vary a shared base pose, string the results on
 * timed keys, and have Performance record them. A key's ease shapes the way to that key, and a key
 * without one gets InOutSine. Once takes the clip's length from the last key; where a length is
 * written beside Through, the two must be kept equal by hand. A loop must end looking as it began.
 */
using static Bonkyard.Content.Performance;
using static Bonkyard.Content.Posture;

namespace Bonkyard.Content;

/// <summary>What a character does when it is not throwing.</summary>
internal static class Moods
{
    private static readonly Posture Crouching = Standing.Hands(0.17f, -0.16f, -0.08f) with
    {
        Shift = new(0, -0.075f, -0.01f),
        Lean = 10,
        Head = new(8, 0, 0),
        Stretch = 0.9f,
    };

    private static readonly Posture Hooray = Standing.Hands(0.33f, 0.27f, 0.07f) with
    {
        Lean = -5,
        Head = new(-10, 0, 0),
        Stretch = 1.04f,
        Tail = new(10, 0, 0),
    };

    /// <summary>
    /// Left and right match here, as in Crouching and Hooray, so Mirrored() gives the same pose
    /// back, and the stamps and fists built on it can be flipped without the stance changing.
    /// </summary>
    private static readonly Posture Fuming = Standing.Hands(0.2f, -0.13f, -0.03f) with
    {
        Shift = new(0, -0.03f, 0),
        Lean = 9,
        Head = new(7, 0, 0),
        Droop = 20,
        RightFoot = new(0.125f, 0, 0),
        LeftFoot = new(-0.125f, 0, 0),
        Tail = new(18, 0, 0),
    };

    /// <summary>One breath. It is short because fades out of it last a share of its length.</summary>
    public static AnimationClip Idle()
    {
        const float breath = 1.6f;
        return Clips.Loop(breath).Acted(time =>
        {
            // The lag is a share of a breath: 0.25 is 0.4 seconds late. The hips lead at 0 and the
            // tail's swing comes last at 0.4, so the breath travels outwards. Each wave makes one
            // whole turn per breath, which closes the loop.
            float Wave(float lag) => Sine(time / breath - lag);
            return Standing.Hands(0.185f + 0.012f * Wave(0.15f), -0.162f + 0.012f * Wave(0.15f), 0.04f) with
            {
                Shift = new(0, -0.01f + 0.011f * Wave(0), 0),
                Chest = new(-2.5f * Wave(0.05f), 0, 0),
                Head = new(2 - 2 * Wave(0.15f), 0, 2 * Wave(0.35f)),
                Stretch = 1 + 0.014f * Wave(0.1f),
                Droop = 2 - 4 * Wave(0.25f),
                Tail = new(3 * Wave(0.2f), 24 * Wave(0.4f), 0),
            };
        });
    }

    /// <summary>Gathers itself, shakes with rage, and bursts.</summary>
    public static AnimationClip Fury()
    {
        var gathered = Fuming.Hands(0.07f, -0.07f, 0.17f) with
        {
            Shift = new(0, -0.08f, 0),
            Lean = 17,
            Head = new(16, 0, 0),
            Stretch = 0.88f,
        };
        var burst = Hooray.Hands(0.4f, 0.22f, 0) with
        {
            Lift = 0.2f,
            Lean = -14,
            Head = new(-20, 0, 0),
            Stretch = 1.1f,
            RightFoot = new(0.19f, 0.03f, -0.03f),
            LeftFoot = new(-0.19f, 0.03f, -0.03f),
        };
        // The burst hangs in the air until 1.35, before InQuad drops it in 0.15 seconds. The clip
        // ends in Fuming, not in Standing, so what plays next has to take over from there.
        var act = Through(
            (0, Standing),
            (0.35f, gathered with { Lean = 10, Stretch = 0.96f }),
            (0.95f, gathered),
            (1.12f, burst, Ease.OutBack),
            (1.35f, burst with { Lift = 0.23f, Stretch = 1.03f }),
            (1.5f, Fuming with { Shift = new(0, -0.08f, 0), Stretch = 0.9f }, Ease.InQuad),
            (1.7f, Fuming, Ease.OutBack));
        // The shaking peaks at 0.65, midway through the window, and is over at 1.05, before the
        // burst is reached at 1.12.
        return Clips.Clip(1.7f).Acted(time => Shaking(act(time), time, 4 * Window(time, 0.25f, 1.05f)));
    }

    /// <summary>Paws to the cheeks and knees knocking. The head stays where it was, as the throw was aimed at it.</summary>
    public static AnimationClip Fear()
    {
        var cowering = Standing.Hands(0.1f, 0.06f, 0.24f) with
        {
            Shift = new(0, -0.025f, 0),
            Head = new(-5, 0, 0),
            Droop = 36,
            RightFoot = new(0.085f, 0, 0),
            LeftFoot = new(-0.085f, 0, 0),
            Tail = new(-35, 0, 0),
        };
        var startled = cowering.Hands(0.27f, 0.14f, 0.14f) with
        {
            Shift = new(0, 0.015f, 0),
            Stretch = 1.09f,
            Droop = -8,
            Tail = new(20, 0, 0),
        };
        // Opens on the startled pose at full strength and holds it for 0.16 seconds, with no way
        // in from Standing.
        var act = Through((0, startled), (0.16f, startled), (0.32f, cowering, Ease.OutBack), (0.95f, cowering), (1.25f, Standing));
        return Clips.Clip(1.25f).Acted(time => Shaking(act(time), time, 2.5f * Window(time, 0.2f, 1.1f)));
    }

    /// <summary>Stamps with one foot, then with the other.</summary>
    public static AnimationClip Stamp()
    {
        // The weight goes to the left, over the foot that stays down, while the right one is up by
        // 0.14.
        var raised = Fuming.Hands(0.2f, 0.02f, 0.1f) with
        {
            Shift = new(-0.035f, 0.01f, 0),
            Lean = -3,
            Hips = new(0, 0, 11),
            Head = new(-4, 0, 9),
            Stretch = 1.04f,
            RightFoot = new(0.16f, 0.14f, 0.06f),
        };
        var stamped = Fuming with { Shift = new(0.01f, -0.06f, 0), Lean = 14, Head = new(11, 0, -4), Stretch = 0.9f };
        // A foot takes about 0.2 seconds to rise but only 0.09 to come down, speeding up all the
        // way, which makes it a stamp and not a step.
        return Once(
            (0, Standing),
            (0.2f, raised, Ease.OutQuad),
            (0.29f, stamped, Ease.InCubic),
            (0.5f, raised.Mirrored()),
            (0.59f, stamped.Mirrored(), Ease.InCubic),
            (0.8f, Fuming, Ease.OutBack),
            (1.05f, Standing));
    }

    public static AnimationClip ShakeFists()
    {
        var threatening = Fuming with
        {
            RightHand = new(0.33f, 0.24f, 0.16f),
            LeftHand = new(-0.21f, -0.06f, 0.14f),
            Hips = new(0, -9, 5),
            Head = new(5, 5, 5),
        };
        // The five keys fall at 0.27, 0.395, 0.52, 0.645 and 0.77. Even ones raise the right fist
        // and odd ones the left, so the right has three turns and the left two.
        return Once(
        [
            (0, Standing),
            (0.12f, Crouching),
            .. Enumerable.Range(0, 5).Select(i =>
                new PostureKey(0.27f + 0.125f * i, i % 2 == 0 ? threatening : threatening.Mirrored())),
            (1.1f, Standing),
        ]);
    }

    public static AnimationClip JumpForJoy()
    {
        var aloft = Hooray with { Lift = 0.17f, RightFoot = new(0.15f, 0.06f, -0.06f), LeftFoot = new(-0.15f, 0.06f, -0.06f) };
        var landed = Crouching.Hands(0.26f, 0.04f, 0.08f);
        // OutQuad slows towards the top and InQuad quickens towards the ground, as gravity would
        // have it. The second jump is lower, 0.12 against 0.17.
        return Once(
            (0, Standing),
            (0.2f, Crouching),
            (0.42f, aloft, Ease.OutQuad),
            (0.62f, landed, Ease.InQuad),
            (0.82f, aloft with { Lift = 0.12f, Head = new(-8, 0, 9) }, Ease.OutQuad),
            (1, landed, Ease.InQuad),
            (1.18f, Hooray, Ease.OutBack),
            (1.55f, Standing));
    }

    /// <summary>With the left paw, which the menus show against the open background.</summary>
    public static AnimationClip Wave()
    {
        // Drawn for the right paw: the finished clip is mirrored at the end, so each side named in
        // these poses comes out as the other.
        var greeting = Standing with
        {
            Shift = new(-0.025f, 0, 0),
            Hips = new(0, 0, 7),
            Head = new(-6, 0, 13),
            RightHand = new(0.27f, 0.3f, 0.15f),
            LeftHand = new(-0.19f, -0.13f, -0.02f),
            RightFoot = new(0.14f, 0.03f, 0),
            Tail = new(8, 30, 0),
        };
        var swung = greeting with
        {
            Hips = new(0, 0, 3),
            Head = new(-6, 0, 8),
            RightHand = new(0.38f, 0.13f, 0.1f),
            Tail = new(8, -30, 0),
        };
        return Once(
        [
            (0, Standing),
            (0.14f, Lerp(Standing, Crouching, 0.6f)),
            .. Enumerable.Range(0, 5).Select(i => new PostureKey(0.36f + 0.19f * i, i % 2 == 0 ? greeting : swung)),
            (1.5f, Standing),
        ]).Mirrored();
    }

    /// <summary>Bounces from foot to foot, pointing at the sky.</summary>
    public static AnimationClip Boogie()
    {
        var point = Standing with
        {
            Lift = 0.035f,
            Shift = new(0.05f, 0, 0),
            Hips = new(0, -12, 11),
            Head = new(-8, 8, 13),
            Stretch = 1.04f,
            RightHand = new(0.32f, 0.3f, 0.1f),
            LeftHand = new(-0.2f, -0.13f, 0.06f),
            LeftFoot = new(-0.15f, 0.07f, 0.03f),
            Tail = new(8, 35, 0),
        };
        var dip = Crouching.Hands(0.15f, -0.04f, 0.16f) with { Lean = 5, Stretch = 0.94f };
        var bar = Through(
            (0, dip),
            (0.24f, point, Ease.OutCubic),
            (0.45f, dip, Ease.InQuad),
            (0.69f, point.Mirrored(), Ease.OutCubic),
            (0.9f, dip, Ease.InQuad));
        // One bar of 0.9 seconds is played twice. It begins and ends in the same dip, so the
        // remainder's jump from 0.9 to 0 does not show.
        return Clips.Loop(1.8f).Acted(time => bar(time % 0.9f));
    }

    /// <summary>Wiggles, twirls, and takes the applause.</summary>
    public static AnimationClip Twirl()
    {
        var wiggle = Standing with
        {
            Shift = new(0.045f, -0.035f, 0),
            Hips = new(0, 18, 13),
            Head = new(0, -6, -8),
            RightHand = new(0.23f, 0.06f, 0.12f),
            LeftHand = new(-0.2f, -0.06f, 0.12f),
            Tail = new(10, -35, 0),
        };
        var flying = Standing.Hands(0.33f, 0.05f, 0) with
        {
            Lift = 0.15f,
            Facing = 180,
            Stretch = 1.05f,
            LeftFoot = new(-0.08f, 0.08f, -0.06f),
        };
        // Facing counts on to 360 and stays there, because Lerp works on plain numbers: a last key
        // of 0 would spin the figure back. 360 looks the same as the 0 at the start, so the loop
        // closes.
        return Clips.Loop(2).Acted(Through(
            (0, Standing),
            (0.18f, wiggle),
            (0.4f, wiggle.Mirrored()),
            (0.62f, wiggle),
            (0.84f, Crouching with { Facing = -25 }),
            (1.08f, flying, Ease.InSine),
            (1.32f, Crouching.Hands(0.26f, 0, 0.05f) with { Facing = 360 }, Ease.OutSine),
            (1.52f, Hooray with { Facing = 360, Head = new(-8, 0, 10) }, Ease.OutBack),
            (1.72f, Hooray with { Facing = 360, Head = new(-8, 0, 6) }),
            (2, Standing with { Facing = 360 })));
    }

    /// <summary>Limbs flung wide: the pose from which a ragdoll starts to fall.</summary>
    public static AnimationClip Struck()
    {
        var flung = Standing.Hands(0.25f, 0, 0.05f) with { RightFoot = new(0.16f, 0.06f, 0.1f), LeftFoot = new(-0.16f, 0.06f, 0.07f) };
        // The springs of ears and tail would make one moment differ from the next; without them
        // each sample is the same pose.
        return Clips.Clip(1).Acted(_ => flung, followsThrough: false);
    }

    private static float Sine(float turns) => float.SinPi(2 * turns);

    /// <summary>Rises from 0 to 1 and falls again between two times.</summary>
    private static float Window(float time, float from, float to) =>
        MathF.Sqrt(MathF.Abs(Sine(Maths.InverseLerp(from, to, time) / 2)));

    /// <summary>
    /// Eleven shakes a second, with the head 0.3 of a turn ahead of the hips. At Performance's 60
    /// samples a second that leaves about five to a shake, so a much faster one would be lost in
    /// the recording. With degrees at 4, the hips turn by up to 6 and tilt by up to 2.4.
    /// </summary>
    private static Posture Shaking(Posture posture, float time, float degrees) => posture with
    {
        Hips = posture.Hips + new Vector3(0, 1.5f, 0.6f) * degrees * Sine(time * 11),
        Head = posture.Head + new Vector3(0, 1, 0.4f) * degrees * Sine(time * 11 + 0.3f),
    };
}
