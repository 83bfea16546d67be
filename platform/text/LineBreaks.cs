/*
 * Judges the gap between two neighbouring letters for TextBlock.BreakLines, testing what forbids a
 * break before what permits one.
 */
namespace Bonkyard.Platform;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．！？：；）」』】》〉”’…ー～々・ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverLast = "（「『【《〈“‘(";

    public static bool AllowedBetween(in Letter before, in Letter after)
    {
        // Blanks stay on the line they follow, where their width isn't counted.
        if (after.IsBlank || IsIn(NeverFirst, after.CodePoint) || IsIn(NeverLast, before.CodePoint))
            return false;
        // The hyphen permits a break in "well-known", but not in "-5".
        return before.IsBlank || NeedsNoSpaces(before.CodePoint) || NeedsNoSpaces(after.CodePoint)
            || (before.CodePoint == '-' && after.CodePoint is < '0' or > '9');
    }

    // Chinese and Japanese. Korean has spaces between its words, and breaks at those.
    private static bool NeedsNoSpaces(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    /// <summary>
    /// Without the range check the cast would wrap, and U+1002C would pass for a comma.
    /// </summary>
    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}
