namespace Bonkyard.Game;

/// <summary>
/// Where a character's feet are, seen from the camera of a <see cref="CharacterPreview"/>, and how it is turned. The model and the
/// view are scaled to suit, so every pose fills its frame alike.
/// </summary>
public readonly record struct PreviewPose(Vector3 Position, Vector3 Euler)
{
    /// <summary>What a frame spans, in the model's units: room for the longest ears at the top of a jump.</summary>
    public const float FrameSpan = 2;

    /// <summary>The share of the frame that lies below the feet.</summary>
    public const float FeetInFrame = 0.05f;

    /// <summary>Turned a little to the right of the screen.</summary>
    public static readonly PreviewPose Usual = new(new Vector3(0, -0.561f, 1.573f), new Vector3(0, 156, 0));

    /// <summary>The scale at which the feet lie where they should in the frame.</summary>
    public float Scale => -Position.Y / (FrameSpan * (0.5f - FeetInFrame));

    /// <summary>Hangs a character under a preview's camera in this pose, where no other camera sees it.</summary>
    public GUICharacter Stand(GUICharacter character, Node camera)
    {
        var node = character.node;
        node.SetParent(camera, keepWorld: false);
        (node.LocalPosition, node.LocalEuler, node.LocalScale) = (Position, Euler, new Vector3(Scale));
        TTools.SetLayer(node, TDefine.Layer_UI);
        return character;
    }
}
