namespace Bonkyard.Content;

/// <summary>A value that moves through evenly spaced points over the length of a sound: a pitch, a cutoff or a level.</summary>
public readonly struct SoundCurve(params float[] points)
{
    public static implicit operator SoundCurve(float steady) => new(steady);

    public static SoundCurve Glide(params float[] points) => new(points);

    /// <param name="progress">From 0 at the sound's start to 1 at its end.</param>
    public float At(float progress)
    {
        float place = progress * (points.Length - 1);
        int index = Math.Min((int)place, points.Length - 1);
        return float.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], Maths.SmoothStep(place - index));
    }
}
