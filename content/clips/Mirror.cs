using System.Text.RegularExpressions;

namespace Bonkyard.Content;

/// <summary>Swaps left and right, for a skeleton that is symmetric across x = 0.</summary>
internal static partial class Mirror
{
    /// <summary>Sides are spelt as in "LeftArm", "arm_left", "Arm_L" or "ArmL".</summary>
    public static string Path(string path) => Side().Replace(path, side => side.Value switch
    {
        "Left" => "Right",
        "Right" => "Left",
        "left" => "right",
        "right" => "left",
        "L" => "R",
        _ => "L",
    });

    /// <summary>What each axis of a node's property is multiplied by.</summary>
    public static Vector4 Signs(string property) => property switch
    {
        nameof(Node.LocalPosition) or nameof(RectNode.AnchoredPosition) => new Vector4(-1, 1, 1, 1),
        nameof(Node.LocalRotation) => new Vector4(1, -1, -1, 1),
        _ => Vector4.One,
    };

    [GeneratedRegex("(Left|Right|(?<![A-Za-z])(left|right)|(?<![A-Z])[LR](?=$|/))(?![a-z])")]
    private static partial Regex Side();
}
