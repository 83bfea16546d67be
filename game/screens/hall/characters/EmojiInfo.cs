namespace Bonkyard.Game;

/// <summary>The faces that go with one animator state. They play once, and the last one stays.</summary>
public sealed class EmojiInfo
{
    private float[]? _startTimes;

    /// <summary>The state's full path.</summary>
    public string stateName { get; set; } = "";

    public List<EmojiFrame> emojiFrames { get; set; } = [];

    /// <summary>The frame that shows after that many seconds. The rate of the first call holds for all.</summary>
    public EmojiFrame? GetFrame(float playTime, float rate)
    {
        if (emojiFrames.Count < 2)
            return emojiFrames is [var only] ? only : null;
        int found = Array.BinarySearch(_startTimes ??= StartTimes(rate), playTime);
        return emojiFrames[found >= 0 ? found : Math.Max(~found - 1, 0)];
    }

    private float[] StartTimes(float rate)
    {
        float[] starts = new float[emojiFrames.Count];
        float total = 0;
        foreach (var (index, frame) in emojiFrames.Index())
        {
            frame.time = Math.Max(frame.time, 1);
            starts[index] = total;
            total += frame.GetDuration(rate);
        }

        return starts;
    }
}
