/*
 * Builds the two skinned meshes of a character in the rest pose. Body brings head, ears and tail
 * into the model, joins them to trunk and limbs, and shares vertices out between bones; Face cuts
 * a lifted copy of the head's front and maps the drawing onto it. Bone numbers are the values of
 * Bone, so BindPoses and a renderer's bone list must keep that order.
 */
using static Bonkyard.Content.Bone;
using static Bonkyard.Content.Shapes;
using static Bonkyard.Content.Skeleton;

namespace Bonkyard.Content;

/// <summary>Makes the two meshes of a character: the body, and the film over the head on which the face is drawn.</summary>
public static class CharacterSkin
{
    /// <summary>Enough to keep the face in front of the head, too little to see.</summary>
    private const float FaceLift = 0.003f;

    public static Mesh Body(Character who)
    {
        // Placed before binding, as the weights are measured from rest positions in the model.
        var ear = who.Ear.Moved(Character.HeadCenter);
        var tail = who.Tail.Moved(Rest(Tail));
        return Shape.Join(
            (who.Head + who.Features).Moved(Character.HeadCenter).BoundTo((int)Skull),
            ear.BoundTo(p => EarWeight(p, RightEar)),
            ear.Mirrored().BoundTo(p => EarWeight(p, LeftEar)),
            (Trunk(who) + who.Outfit).BoundTo(p => Blend(p, Pelvis, Vector3.Up * 0.25f, Chest, Vector3.Up * 0.48f)),
            Arm(who).BoundTo(p => ArmWeight(p, RightArm, RightElbow, RightHand)),
            Arm(who).Mirrored().BoundTo(p => ArmWeight(p, LeftArm, LeftElbow, LeftHand)),
            Leg(who, RightLeg, RightFoot),
            Leg(who, LeftLeg, LeftFoot),
            tail.BoundTo(p => Blend(p, Tail, Rest(Tail), TailTip, Rest(TailTip) + Offset(TailTip) / 2))).ToMesh(who.Name, BindPoses);
    }

    public static Mesh Face(Character who)
    {
        var view = who.Face.View;
        // The drawing's Y runs down and its X against the character's, whose right is the viewer's
        // left: (0.1, 0.05) becomes (-20, -10). The mapping below then sends the view's top left
        // corner to (0, 1) and its bottom right to (1, 0).
        static Vector2 OnDrawing(Vector3 p) => -p.XY * FaceDrawing.UnitsPerMetre;
        // Features are left out, so a nose or crest does not carry the drawing. Cut and mapping
        // come before Moved because both count from the middle of the head.
        return who.Head
            .Within(Zone.Beyond(Vector3.Forward, 0.08f))
            .Mapped(p => (OnDrawing(p) - view.Min) / view.Size * new Vector2(1, -1) + Vector2.UnitY)
            .Inflated(FaceLift)
            .Painted(Color.White)
            .Moved(Character.HeadCenter)
            .BoundTo((int)Skull)
            .ToMesh($"{who.Name} face", BindPoses);
    }

    private static Shape Trunk(Character who) =>
        who.Pattern(Lathe(Contour.Smooth((0, 0.165f), (0.125f, 0.195f), (0.19f, 0.31f), (0.172f, 0.45f), (0.11f, 0.56f), (0, 0.6f)))
                .Detail(1.3f)
                .Scaled(who.Build, 1, 0.9f * who.Build)
                .Painted(who.Shirt))
            // The line under the chin.
            .Painted(Palette.Ink, Zone.Above(0.538f));

    private static Shape Arm(Character who)
    {
        var (shoulder, hand) = (Rest(RightArm), Rest(RightHand));
        var along = (hand - shoulder).Normalized;
        (Vector3, float) Knot(float share, float radius) => (Vector3.Lerp(shoulder, hand, share), radius * MathF.Sqrt(who.Build));
        var limb = who.HasWings
            ? Tube(Knot(0, 0.05f), Knot(0.55f, 0.074f), Knot(1.18f, 0.026f)).Scaled(1, 1, 0.62f)
            : Tube(Knot(0, 0.054f), Knot(0.55f, 0.047f), Knot(1, 0.056f));
        // All that lies short of a plane across the arm, 0.075 past the shoulder at Build 1. It is
        // painted last, so it wins over fur and paw.
        var sleeve = !Zone.Beyond(along, Vector3.Dot(shoulder, along) + 0.075f * who.Build);
        var bare = limb
            .Detail(1.4f)
            .Painted(who.Fur)
            .Painted(who.Paws, Zone.Beyond(along, Vector3.Dot(hand, along) - 0.03f));
        return who.HasSleeves ? bare.Painted(who.Shirt, sleeve) : bare;
    }

    /// <summary>
    /// Adding 3Y² lifts the shoe's sole from -0.058 to about -0.048, which the move then puts at Y
    /// = 0.006. The sign of ankle.X splays the toes outwards on either side. The shank blends
    /// between two bones, but the shoe stays rigid on the foot.
    /// </summary>
    private static Shape Leg(Character who, Bone leg, Bone foot)
    {
        var (hip, ankle) = (Rest(leg), Rest(foot));
        var shank = Tube((hip, 0.054f * who.Build), (ankle + Vector3.Up * 0.005f, 0.05f));
        var shoe = Ellipsoid(0.083f, 0.058f, 0.118f)
            // Flat underneath and plump at the toes.
            .Deformed(p => new Vector3(p.X * (1 + 1.2f * p.Z), p.Y + 3 * p.Y * p.Y, p.Z))
            .Turned(0, MathF.CopySign(12, ankle.X), 0)
            .Moved(ankle.X * 1.08f, 0.054f, 0.035f);
        return shank.Painted(who.Fur).BoundTo(p => Blend(p, leg, hip, foot, ankle)) + shoe.Painted(who.Feet).BoundTo((int)foot);
    }

    /// <summary>
    /// A weight holds two bones, so the arm is split: arm to elbow between shares 0.15 and 0.7,
    /// then elbow to hand up to 0.92. Where the first blend reaches 1 the point is wholly the
    /// elbow's, which is also where the second starts, so the skin does not tear at 0.7.
    /// </summary>
    private static BoneWeight ArmWeight(Vector3 point, Bone arm, Bone elbow, Bone hand)
    {
        Vector3 At(float share) => Vector3.Lerp(Rest(arm), Rest(hand), share);
        var upper = Blend(point, arm, At(0.15f), elbow, At(0.7f));
        return upper.Blend < 1 ? upper : Blend(point, elbow, At(0.7f), hand, At(0.92f));
    }

    // An ear holds fast where it leaves the head and swings more freely the further out it is, whichever way it grows.
    private static BoneWeight EarWeight(Vector3 point, Bone ear) =>
        new((ushort)Skull, (ushort)ear, Maths.SmoothStep(Vector3.Distance(point, Rest(ear)) / 0.16f));
}
