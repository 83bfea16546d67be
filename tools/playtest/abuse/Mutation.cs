/*
 * Damages a byte array in small random steps: Of repeats Once, which swaps one short stretch for
 * something else or cuts off the tail. The caller's dice make every choice, so the same seed and
 * bytes give the same damage.
 */
using System.Text;

namespace Bonkyard.Playtest;

/// <summary>What failing disks, broken transfers and careless editors do to bytes.</summary>
public static class Mutation
{
    private const int LongestRun = 32;

    private static readonly string[] Slips =
        ["\0", "\n", "=", "\"", "-", "0", "-1", "99999999999", "1e39", "NaN", "null", "{", "[", "\\ud800", "../", "%", "\uFEFF", "字"];

    /// <summary>One to three changes; the result always differs from the original.</summary>
    public static byte[] Of(byte[] original, SeededRandom dice)
    {
        byte[] bytes = original;
        // Steps can cancel out or change nothing, such as zeros written over zeros, so it goes on
        // past the count until something differs.
        for (int left = dice.Range(1, 4); left > 0 || bytes.SequenceEqual(original); left--)
            bytes = Once(bytes, dice);
        return bytes;
    }

    private static byte[] Once(byte[] bytes, SeededRandom dice)
    {
        if (bytes is [])
            return Noise(LongestRun, dice);
        // The stretch holds at least one byte: of 10 bytes, a start of 8 and a length of 5 give an
        // end of 10.
        int at = dice.Range(0, bytes.Length), end = Math.Min(at + dice.Range(1, LongestRun), bytes.Length);
        byte[] middle = dice.Range(0, 8) switch
        {
            0 => [(byte)(bytes[at] ^ (1 << dice.Range(0, 8))), .. bytes[(at + 1)..end]],
            1 => Noise(end - at, dice),
            2 => new byte[end - at],
            3 => [],
            4 => [.. bytes[at..end], .. bytes[at..end]],
            5 => [.. Encoding.UTF8.GetBytes(dice.Pick(Slips)), .. bytes[at..end]],
            6 => [.. Encoding.UTF8.GetBytes(dice.Pick(Slips)), .. bytes[(at + 1)..end]],
            _ => CutOff(),
        };
        return [.. bytes[..at], .. middle, .. bytes[end..]];

        byte[] CutOff()
        {
            // Moving end makes the closing line of Once drop the tail too.
            end = bytes.Length;
            return [];
        }
    }

    private static byte[] Noise(int length, SeededRandom dice) => [.. Enumerable.Range(0, length).Select(_ => (byte)dice.Range(0, 256))];
}
