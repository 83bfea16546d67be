/*
 * Makes the short announcements that follow a throw: two quiet ones for a miss and two loud ones
 * for a special hit. Hud.Aiming spreads the array from Banners into each aiming screen. Miss and
 * Cheer each supply contents and a clip that moves them, and Banner adds the common fade,
 * animator, place and hidden start. The name given to a banner also names the label inside it.
 */
using static Bonkyard.Content.Clips;
using static Bonkyard.Content.Kit;
using static Bonkyard.Content.Palette;

namespace Bonkyard.Content;

public static partial class Hud
{
    /// <summary>
    /// Seconds from the start of the clip. Contents and fade share both keys, so that they leave
    /// together during the last 0.25 seconds.
    /// </summary>
    private const float BannerSeconds = 1.4f, BannerLeaves = 1.15f;

    /// <summary>
    /// The vector is where the tag starts, and it leaves by half as much on the opposite side:
    /// "too_high" rises from 90 below, rests from 0.3 to 1.15 seconds, then moves on to 45 above.
    /// </summary>
    private static RectNode[] Banners() =>
    [
        Miss("too_high", "Too high!", arrowTilt: 90, from: new Vector2(0, -90)),
        Miss("too_short", "Too short!", arrowTilt: -90, from: new Vector2(0, 90)),
        Cheer("bounce_attack", "BOUNCE HIT!", "burst_sky", tilt: -4),
        Cheer("head_shot", "HEAD SHOT!", "burst_sun", tilt: 5),
    ];

    /// <summary>A quiet tag that drifts the way the throw erred.</summary>
    private static RectNode Miss(string name, string preview, float arrowTilt, Vector2 from) => Banner(
        name,
        Clip(BannerSeconds)
            .Slide("tag", (0, from.X, from.Y, 0), (0.3f, 0, 0, 0, Overshoot), (BannerLeaves, 0, 0, 0),
                (BannerSeconds, -from.X / 2, -from.Y / 2, 0, Whip))
            .Scale("tag", (0, 0.6f), (0.3f, 1, Overshoot)),
        Tile("tag", Cream, 410, 104).Tilted(3).Holding(
            Picture("seal", "common/kit/badge_coral", 124).At(Alignment.Left, 22, 0)
                .Holding(Picture("arrow", Icon.Arrow, 72).Tilted(arrowTilt)),
            Label(name, preview, TextStyle.Heading with { Size = 50 }).Cover(new Padding(88, 8, 20, 4))));

    /// <summary>A burst that slams in and throws stars.</summary>
    private static RectNode Cheer(string name, string preview, string burst, float tilt) => Banner(
        name,
        Clip(BannerSeconds)
            .Scale("burst", (0, 0.2f), (0.22f, 1, Overshoot), (BannerLeaves, 1.05f), (BannerSeconds, 1.25f, Whip))
            .Spin("burst", (0, -4 * tilt), (0.3f, 0, Overshoot))
            .Scale("word", (0, 2.2f), (0.16f, 0.92f, Whip), (0.34f, 1, Overshoot), (BannerLeaves, 1), (BannerSeconds, 1.2f, Whip)),
        Box("stars", 0, 0, new ParticleSystem
        {
            Sprites = [Atlases.Find(Icon.Star)],
            Bursts = [new Burst(12, 0.12f)],
            Shape = EmitterShape.Circle,
            Radius = 90,
            Speed = (500, 950),
            Drag = 3.5f,
            Lifetime = (0.6f, 0.9f),
            Size = (30, 54),
            SizeOverLife = [1, 1, 0],
            Spin = (-240, 240),
            Unscaled = true,
        }),
        Sliced("burst", Art(burst), 580, 268).Tilted(tilt),
        Box("word", 420, 100, Label(name, preview, TextStyle.Title with { Size = 62 }).Cover()).Tilted(tilt).At(0, 8));

    /// <summary>In real time, or the slow motion of a knock-out would hold it over the result.</summary>
    private static RectNode Banner(string name, AnimationClip clip, params RectNode[] contents)
    {
        // The empty path is the banner itself, so this one fade covers all its contents through
        // the CanvasGroup. It ends at 0, which leaves nothing to be seen once the clip has run.
        var animator = Playing("show", clip.Fade("", (0, 0), (0.08f, 1), (BannerLeaves, 1), (BannerSeconds, 0)));
        // Cheer sets the same flag on its stars; if the two differed, stars and burst would drift
        // apart in slow motion.
        animator.Unscaled = true;
        return Box(name, 580, 268, contents).Holding(new CanvasGroup(), animator).At(Alignment.Top, 0, -400).Hidden();
    }
}
