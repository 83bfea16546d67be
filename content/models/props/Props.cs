/*
 * Turns the usual and the fury prop of each cast member into a recipe for its template, and models
 * some of the props itself. A prop modelled here gets a template only once a cast member carries
 * it.
 */
using static Bonkyard.Content.Shapes;

namespace Bonkyard.Content;

/// <summary>Everything that gets thrown, as the cast carries it. The yard's own props are shaped here.</summary>
public sealed class Props : IRecipeBook
{
    public static IEnumerable<Prop> All => Cast.Members.SelectMany(who => new[] { who.UsualProp, who.FuryProp });

    /// <summary>
    /// The node is built when the recipe's function is called, not while the list is read.
    /// </summary>
    public IEnumerable<Recipe> Recipes() => All.Select(prop => new Recipe(prop.Package, () => PropTemplate.Build(prop)));

    internal static Prop TennisBall()
    {
        const float radius = 0.11f;
        // The seam runs where a saddle meets the ball.
        static float Seam(Vector3 p) => p.X + 1.7f * (p.Y * p.Y - p.Z * p.Z);
        // The seam is the band where Seam lies between -0.19 and 0.19. It takes two zones, since a
        // single narrow one could slip between the vertices. Both are measured on a ball of radius
        // 1, so scaling comes last.
        var ball = Sphere(1).Detail(1.5f)
            .Painted(Color.Hex(0xD4EE45))
            .Painted(Color.White, Zone.Where(p => Seam(p) - 0.19f) & Zone.Where(p => -Seam(p) - 0.19f))
            .Turned(0, 90, 20)
            .Scaled(radius);
        return Prop.Round("tennis_ball", ball, radius) with { Bounciness = 0.55f };
    }

    internal static Prop BowlingBall()
    {
        const float radius = 0.18f;
        // Negative where the sine exceeds 0.55, roughly a third of each wave, so the paler colour
        // stays in the minority.
        static float Swirl(Vector3 p) => 0.55f - MathF.Sin(4 * p.Y + 2.5f * p.X + 1.6f * MathF.Sin(3 * p.X + 3 * p.Z));
        static Shape Drilled(Shape ball, Vector3 at) => ball
            .Painted(Palette.Cream, Zone.Ball(at.Normalized, 0.235f))
            .Painted(Palette.Ink, Zone.Ball(at.Normalized, 0.175f));

        // The holes are only painted: cream within 0.235, then ink within 0.175 over it, which
        // leaves a rim of about 0.06. The marble is turned before that, so the holes stay on the
        // side of −Z.
        Vector3[] holes = [new(-0.27f, 0.38f, -1), new(0.27f, 0.38f, -1), new(0, -0.18f, -1)];
        var marble = Sphere(1).Detail(1.6f).Turned(90, 0, 0).Painted(Color.Hex(0x6A4FD0))
            .Painted(Color.Hex(0x9B7FF0), Zone.Where(Swirl));
        return Prop.Round("bowling_ball", holes.Aggregate(marble, Drilled).Scaled(radius), radius) with { Bounciness = 0.15f };
    }

    internal static Prop DogBone()
    {
        // One knuckle and its mirror image make an end of the bone; the half turn about Z makes
        // the other.
        var knuckles = Ellipsoid(0.06f, 0.06f, 0.056f).Detail(0.85f).Moved(0.046f, 0.135f, 0).Paired();
        var shaft = Tube((new(0, -0.12f, 0), 0.052f), (Vector3.Zero, 0.039f), (new(0, 0.12f, 0), 0.052f));
        return new Prop("bone", (shaft + knuckles + knuckles.Turned(0, 0, 180)).Painted(Palette.Cream),
            new Vector3(0.19f, 0.37f, 0.11f));
    }

    internal static Prop FireHydrant()
    {
        // Built upright from the centre, so that a single turn points it outwards. The front one
        // is shortened to 0.8 and reaches 0.162 * 0.8 = 0.13, half the box's depth of 0.26.
        var nozzle = Cylinder(0.045f, 0.1f, 0.01f).Detail(0.7f).Painted(Palette.Coral).Moved(0, 0.1f, 0)
            + Cylinder(0.056f, 0.034f, 0.012f).Detail(0.7f).Painted(Palette.Sun).Moved(0, 0.145f, 0);
        var barrel = Lathe(Contour.Rounded(0.014f, (0, -0.23f), (0.14f, -0.23f), (0.14f, -0.185f), (0.098f, -0.175f),
            (0.098f, 0.1f), (0, 0.1f)));
        var hydrant = (barrel + Sphere(0.105f).Moved(0, 0.1f, 0)).Painted(Palette.Coral)
            + Cylinder(0.13f, 0.036f, 0.016f).Painted(Palette.Cream).Moved(0, 0.09f, 0).Inked(0.7f)
            + Cylinder(0.034f, 0.05f, 0.012f).Detail(0.6f).Painted(Palette.Sun).Moved(0, 0.21f, 0)
            + nozzle.Turned(0, 0, 90).Paired().Moved(0, -0.015f, 0)
            + nozzle.Scaled(1.1f, 0.8f, 1.1f).Turned(-90, 0, 0).Moved(0, -0.04f, 0).Inked(0.6f);
        return new Prop("fire_hydrant", hydrant, new Vector3(0.28f, 0.46f, 0.26f)) { Bounciness = 0.15f };
    }
}
