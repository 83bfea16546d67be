/*
 * Builds the chest as three separate trees: Build gives the closed one with its animator, Opened a
 * still of the open one, and Treasure the burst of light and loot. The clips find the pieces by
 * node name, so a piece and its tracks must be renamed together. Build and Treasure share no node,
 * only times counted from BurstTime, so the two keep in step only if the open state and the
 * treasure start at the same moment.
 */
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;
using static Bonkyard.Content.Party;

namespace Bonkyard.Content;

/// <summary>The chest that hops with impatience, then rattles, ducks and bursts open. Its origin is under its feet.</summary>
public static class TreasureChest
{
    /// <summary>The seconds from the click to the lid's flying open.</summary>
    public const float BurstTime = 1.1f;

    /// <summary>
    /// Seam is the height that the lid, the lock, the inside and the effects are measured from, so
    /// the chest's parts move together when it changes. Duck is 1.1 - 0.2 = 0.9 seconds, when the
    /// rattling has stopped and the crouch before the leap begins.
    /// </summary>
    private const float Seam = 164, Duck = BurstTime - 0.2f;

    /// <summary>
    /// The shadow stays outside hop, so it keeps to the ground while the chest leaps. The pieces of
    /// the inside are listed before the body and start hidden, until Opening shows them by name.
    /// </summary>
    public static RectNode Build(string name) => Box(name, 0, 0,
        Shadow(),
        Box("hop", 0, 0, [.. Inside().Select(piece => piece.Hidden()), Piece("body", 0), Piece("lid", Seam), Piece("lock", Seam - 14)]),
        new Animator { Controller = Controller("chest", State("wait", Waiting()), State("open", Opening())) });

    /// <summary>As it stands once it is open.</summary>
    public static RectNode Opened() =>
        Box("chest", 0, 0, [Shadow(), .. Inside(), Piece("body", 0), Piece("lock", Seam - 64), Twinkles(220).At(0, Seam)]);

    /// <summary>What comes out of it, in time with the lid.</summary>
    public static RectNode Treasure(string name) => Box(name, 0, 0,
        Fountain([new(16, BurstTime), new(7, BurstTime + 0.2f), new(7, BurstTime + 0.45f), new(7, BurstTime + 0.75f)],
            Icon.Diamond, Icon.Diamond, Icon.Star).At(0, Seam + 50),
        Popper(BurstTime).At(0, Seam),
        Glow("flash", Color.White, 900).At(0, Seam),
        Playing("flash", Clip(BurstTime + 0.5f)
            .Scale("flash", (BurstTime - 0.02f, 0), (BurstTime + 0.2f, 1.3f, Settle))
            .FadeGraphic("flash", (BurstTime + 0.05f, 0.9f), (BurstTime + 0.45f, 0))));

    /// <summary>
    /// The name serves twice, as the node that the clips address and as part of the picture's file:
    /// lid_open is drawn from pictures/chest_lid_open.svg.
    /// </summary>
    private static RectNode Piece(string name, float height) => Hinged(name, $"pictures/chest_{name}.svg").At(0, height);

    private static RectNode Shadow() => Picture("shadow", "common/kit/disc", 400).Tinted(Ink with { A = 0.55f }).Scaled(1, 0.17f);

    /// <summary>
    /// Makes new nodes at each call, as Build hides its own while Opened shows them.
    /// </summary>
    private static RectNode[] Inside() =>
        [Piece("lid_open", Seam - 4), Glow("shine", Cream with { A = 0.8f }, 440).At(0, Seam + 30), Piece("hoard", Seam + 14)];

    /// <summary>
    /// The chest is off the ground from 0.7 to 1.04 seconds, highest at 0.87, when the shadow is
    /// smallest. The lid comes down only at 1.08, just after the landing, and the lock swings on
    /// until 1.6. Each track ends on its starting value before 1.9, so the loop closes without a
    /// jump.
    /// </summary>
    private static AnimationClip Waiting() => Loop(1.9f)
        .Scale("hop", (0.5f, 1), (0.68f, 1.08f, 0.88f, 1), (0.8f, 0.95f, 1.08f, 1), (1.02f, 1),
            (1.1f, 1.08f, 0.9f, 1), (1.4f, 1, Overshoot))
        .Slide("hop", (0.7f, 0, 0, 0), (0.87f, 0, 36, 0, Ease.OutQuad), (1.04f, 0, 0, 0, Ease.InQuad))
        .Spin("hop", (0.7f, 0), (0.82f, 3), (0.95f, -3), (1.06f, 0))
        .Slide("lid", (0.8f, 0, 0, 0), (0.98f, 0, 12, 0), (1.08f, 0, 0, 0, Whip))
        .Spin("lock", (1, 0), (1.12f, 12), (1.28f, -8), (1.44f, 4), (1.6f, 0))
        .Scale("shadow", (0.7f, 1), (0.87f, 0.86f), (1.04f, 1));

    /// <summary>
    /// The swings grow from 2 to 8 and come faster until Duck. The chest is squashed flattest at
    /// 1.06, leaves the ground at 1.08 and lands at 1.48. At BurstTime the closed lid gives way to
    /// lid_open, hoard and shine, whose growth starts at that same moment. The lock drops by 50
    /// from Seam - 14 and so ends at Seam - 64, where Opened puts it.
    /// </summary>
    private static AnimationClip Opening() => Clip(2.5f)
        .Spin("hop", (0, 0), (0.08f, 2), (0.22f, -3), (0.36f, 4), (0.48f, -5), (0.58f, 6),
            (0.67f, -7), (0.75f, 8), (0.83f, -8), (Duck, 0))
        .Scale("hop", (0, 1), (Duck, 1.08f), (BurstTime - 0.04f, 1.26f, 0.76f, 1), (BurstTime + 0.08f, 0.94f, 1.24f, 1, Settle),
            (BurstTime + 0.36f, 1.08f), (BurstTime + 0.44f, 1.18f, 0.98f, 1), (BurstTime + 0.75f, 1.1f, Overshoot))
        .Slide("hop", (BurstTime - 0.02f, 0, 0, 0), (BurstTime + 0.18f, 0, 60, 0, Ease.OutQuad),
            (BurstTime + 0.38f, 0, 0, 0, Ease.InQuad))
        .Show("lid", (0, true), (BurstTime, false))
        .Show("lid_open", (0, false), (BurstTime, true))
        .Show("hoard", (0, false), (BurstTime, true))
        .Show("shine", (0, false), (BurstTime, true))
        .Scale("lid_open", (BurstTime, 1, 0.5f, 1), (BurstTime + 0.25f, 1, Overshoot))
        .Scale("hoard", (BurstTime, 0.8f, 0.2f, 1), (BurstTime + 0.35f, 1, Overshoot))
        .Scale("shine", (BurstTime, 0.3f), (BurstTime + 0.25f, 1, Settle), (1.9f, 0.8f), (2.5f, 1))
        .Scale("lock", (0.3f, 1), (BurstTime, 1.35f), (BurstTime + 0.3f, 1, Overshoot))
        .Slide("lock", (BurstTime, 0, 0, 0), (BurstTime + 0.4f, 0, -50, 0, Ease.OutBounce));
}
