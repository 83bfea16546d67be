/*
 * Assembles a character's node tree around one new Skeleton: two skinned meshes, an animator that
 * is given the drawn faces, a glance component and the physics. The renderers, the glance and the
 * physics must be given the same skeleton instance, or skin and colliders would part.
 */
using Bonkyard.Game;

namespace Bonkyard.Content;

/// <summary>Puts a character together: skeleton, skin, face, animator and physics.</summary>
public static class CharacterTemplate
{
    private const float Outline = 0.016f;

    public static Node Build(Character who, AnimatorController shared)
    {
        var bones = new Skeleton();
        // Every Expression is drawn up front, so a new value needs its own cases in FaceDrawing,
        // where the last ones would otherwise draw it as knocked out.
        var faces = Enum.GetValues<Expression>()
            .ToDictionary(expression => expression, expression => FaceDrawing.Draw(who, expression));
        Node Skinned(string name, Mesh mesh, Material material) =>
            new Node(name).With(new SkinnedMeshRenderer
            {
                Mesh = mesh,
                Material = material,
                Bones = [.. Skeleton.All.Select(bone => bones[bone])],
            });

        var film = new Material { Blending = Blending.Alpha, Texture = faces[Expression.Open], CastsShadow = false, Hazy = false };
        var model = new Node(who.Name)
            .With(
                bones.Root,
                Skinned("Body", CharacterSkin.Body(who), new Material { Outline = Outline, Hazy = false }),
                Skinned(CharacterEmoji.FaceNode, CharacterSkin.Face(who), film))
            .With(
                new Animator { Controller = Repertoire.ControllerFor($"{who.Name} states", shared, faces) },
                new CharacterGlance { Skull = bones[Bone.Skull] });
        new CharacterPhysique(who, bones).AddTo(model);
        return model;
    }
}
