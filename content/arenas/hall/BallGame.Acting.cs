/*
 * Sets the body poses of the two players over the skit's eight seconds. PipActs and BrunoActs each
 * derive a handful of postures from a resting one, lay them out as timed keys, and return a
 * function from time to posture. The beats come from the constants shared with the rest of the
 * class, so throws, looks and the blow on the head meet the ball's flight. Both end in the posture
 * they began with, which lets the skit repeat without a jump.
 */
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Performance;
using static Bonkyard.Content.Posture;

namespace Bonkyard.Content;

// What the two do with their bodies.
internal static partial class BallGame
{
    /// <summary>
    /// Besides moving Pip, this function tells WithBall where his paw is, so a change to the left
    /// hand also moves the ball and the ends of its flights.
    /// </summary>
    private static Func<float, Posture> PipActs()
    {
        var holding = Standing with { LeftHand = new(-0.24f, -0.07f, 0.13f), Head = new(3, -8, 3), Tail = new(4, 20, 0) };
        var dipped = holding with
        {
            LeftHand = new(-0.23f, -0.15f, 0.1f),
            Shift = new(0, -0.035f, 0),
            Stretch = 0.97f,
            Tail = new(0, -20, 0),
        };
        var tossed = holding with
        {
            LeftHand = new(-0.3f, 0.06f, 0.15f),
            Shift = new(0, 0.008f, 0),
            Head = new(-12, -14, -5),
            Stretch = 1.03f,
        };
        var coiled = dipped with { Shift = new(0.03f, -0.08f, 0), Hips = new(0, 0, -7), Lean = 8, Stretch = 0.92f };
        var lobbed = tossed with
        {
            Lift = 0.07f,
            LeftHand = new(-0.35f, 0.2f, 0.12f),
            Hips = new(0, -10, 6),
            Head = new(-14, -22, 0),
        };
        var sorry = tossed with
        {
            RightHand = new(0.08f, 0.05f, 0.25f),
            Head = new(-4, -18, -4),
            Droop = 34,
            Tail = new(-30, 0, 0),
        };
        var cheering = Standing.Hands(0.33f, 0.25f, 0.08f) with
        {
            Lift = 0.13f,
            Head = new(-9, 0, 6),
            Stretch = 1.04f,
            Tail = new(10, 30, 0),
        };
        var landed = Standing.Hands(0.28f, 0.05f, 0.1f) with
        {
            Shift = new(0, -0.06f, 0),
            Stretch = 0.93f,
            Tail = new(5, -30, 0),
        };
        // The dip leads the throw by 0.16 seconds and the hand tops out 0.06 after it. For the
        // toss at 0.6 the keys fall at 0.44, 0.66, 1.2 and 1.32, the last being the give of the
        // catch.
        PostureKey[] Toss(float at) =>
        [
            (at - 0.16f, dipped), (at + 0.06f, tossed, Ease.OutQuad),
            (at + TossSeconds, holding), (at + TossSeconds + 0.12f, dipped, Ease.OutQuad),
        ];

        // Keys are listed in rising time. Those from 4.85 on are plain numbers and don't follow
        // the constants: with Catch later than 4.7, the dip after it would pass the landing.
        return Through(
        [
            (0, holding), .. Tosses.SelectMany(Toss), (Lob - 0.18f, coiled),
            (Lob + 0.1f, lobbed, Ease.OutQuad), (Lob + 0.4f, tossed),
            (Bonk, tossed), (Bonk + 0.18f, sorry, Overshoot), (Catch, sorry),
            (Catch + 0.15f, dipped, Ease.OutQuad), (4.85f, landed),
            (5.1f, cheering, Ease.OutQuad), (5.35f, landed, Ease.InQuad),
            (5.6f, cheering.Mirrored(), Ease.OutQuad), (5.85f, landed, Ease.InQuad),
            (6.1f, cheering with { Lift = 0 }, Overshoot), (6.5f, cheering with { Lift = 0, Head = new(-7, 0, -6) }),
            (7.1f, holding),
            (7.55f, holding with { Shift = new(0, -0.02f, 0), Tail = new(0, -20, 0) }), (Seconds, holding),
        ]);
    }

    private static Func<float, Posture> BrunoActs()
    {
        var watching = Standing with { LeftHand = new(-0.22f, -0.08f, 0.13f), Head = new(3, 12, 0), Shift = new(0, -0.02f, 0) };
        var gazing = watching with { Head = new(-9, 16, 4), Shift = Vector3.Zero, Tail = new(5, 25, 0) };
        var alarmed = watching.Hands(0.27f, 0.02f, 0.1f) with { Head = new(-16, 4, 0), Stretch = 1.04f };
        var flattened = watching.Hands(0.32f, 0.1f, 0.03f) with
        {
            Shift = new(0, -0.09f, 0),
            Head = new(6, 0, 0),
            Stretch = 0.74f,
            Droop = -35,
        };
        var dizzy = watching.Hands(0.22f, -0.15f, 0.02f) with { Hips = new(0, 0, 7), Head = new(4, 0, 13), Droop = 20 };
        var raging = watching with
        {
            LeftHand = new(-0.34f, 0.23f, 0.12f),
            Hips = new(0, 12, -4),
            Lean = 7,
            Head = new(5, 18, -4),
            RightFoot = new(0.15f, 0.09f, 0.04f),
        };
        var stamping = raging with
        {
            LeftHand = new(-0.3f, 0.04f, 0.18f),
            Shift = new(0, -0.05f, 0),
            Stretch = 0.94f,
            RightFoot = new(0.14f, 0, 0.02f),
        };
        // Bruno's gaze is highest halfway through the flight, when the ball is too.
        PostureKey[] Watch(float at) => [(at, watching), (at + TossSeconds / 2, gazing), (at + TossSeconds + 0.1f, watching)];

        return Through(
        [
            (0, watching),
            .. Tosses.SelectMany(Watch),
            (Lob, watching), (Lob + 0.3f, gazing), (Bonk - 0.03f, alarmed),
            (Bonk + 0.08f, flattened, Ease.OutQuad), (4.2f, dizzy, Overshoot),
            (4.55f, dizzy.Mirrored()), (4.9f, dizzy), (Recovery, stamping),
            .. Enumerable.Range(0, 8).Select(i => new PostureKey(5.4f + 0.17f * i, i % 2 == 0 ? raging : stamping)),
            (7.2f, watching), (7.6f, watching with { Shift = Vector3.Zero }), (Seconds, watching),
        ]);
    }
}
