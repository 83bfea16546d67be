namespace Bonkyard.Content;

/// <summary>Records a puppet's postures as a clip, with the ears and the tail following through.</summary>
internal static class Performance
{
    private const int SamplesPerSecond = 60;

    /// <summary>How far a track may stray from what was recorded, so that keys can be left out.</summary>
    private const float LengthTolerance = 0.0005f, AngleTolerance = 0.15f;

    /// <summary>The posture at any time between keys.</summary>
    public static Func<float, Posture> Through(params PostureKey[] keys) => time =>
    {
        int next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Posture;
        var (from, to) = (keys[next - 1], keys[next]);
        return Posture.Lerp(from.Posture, to.Posture, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    };

    /// <summary>A clip that ends with its last key.</summary>
    public static AnimationClip Once(params PostureKey[] keys) => Clips.Clip(keys[^1].Time).Acted(Through(keys));

    /// <summary>Fills a clip with what the puppet does. Without follow-through it is fit to be held at any moment.</summary>
    public static AnimationClip Acted(this AnimationClip clip, Func<float, Posture> postureAt, bool followsThrough = true)
    {
        var puppet = new Puppet();
        var bones = puppet.Skeleton;
        Dangler[] danglers = followsThrough ? DanglersOf(bones) : [];
        int steps = Maths.RoundToInt(clip.Length * SamplesPerSecond);
        var takes = Skeleton.All.ToDictionary(bone => bone, _ => new List<(Vector3 Move, Vector3 Turn, Vector3 Scale)>());

        // A loop is rehearsed twice, so that its springs start the way they end.
        for (int step = clip.Loops ? -2 * steps : 0; step <= steps; step++)
        {
            puppet.Take(postureAt((step < 0 ? (step + 2 * steps) % steps : step) * clip.Length / steps));
            foreach (var dangler in danglers)
                dangler.Follow(clip.Length / steps);
            if (step < 0)
                continue;
            foreach (var (bone, take) in takes)
            {
                var turn = NearestAngles(bones[bone].LocalEuler, take.LastOrDefault().Turn);
                take.Add((bones[bone].LocalPosition - Skeleton.Offset(bone), turn, bones[bone].LocalScale));
            }
        }

        foreach (var (bone, take) in takes)
        {
            void Record(Func<string, ClipKey[], AnimationClip> track, Vector3[] samples, Vector3 rest, float tolerance)
            {
                ClipKey KeyAt(int step) => new(step * clip.Length / steps, samples[step].AsVector4(), Ease.Linear);
                if (samples.Any(sample => Vector3.Distance(sample, rest) > tolerance))
                    track(bone.ToString(), [.. Telling(samples, tolerance).Select(KeyAt)]);
            }

            Record(clip.Move, [.. take.Select(sample => sample.Move)], Vector3.Zero, LengthTolerance);
            Record(clip.Turn, [.. take.Select(sample => sample.Turn)], Vector3.Zero, AngleTolerance);
            Record(clip.Scale, [.. take.Select(sample => sample.Scale)], Vector3.One, LengthTolerance);
        }

        return clip;
    }

    private static Dangler[] DanglersOf(Skeleton bones) =>
    [
        new(bones[Bone.RightEar], new Vector3(0.14f, 0.22f, 0)),
        new(bones[Bone.LeftEar], new Vector3(-0.14f, 0.22f, 0)),
        new(bones[Bone.Tail], new Vector3(0, 0.1f, -0.4f)),
        new(bones[Bone.TailTip], new Vector3(0, 0.25f, -0.15f)),
    ];

    /// <summary>Of all Euler angles for the same turn, those nearest to the last ones, so that a track never flips round.</summary>
    private static Vector3 NearestAngles(Vector3 angles, Vector3 last) =>
        new[] { angles, new(180 - angles.X, angles.Y + 180, angles.Z + 180) }
            .Select(same => same - 360 * Vector3.Round((same - last) / 360))
            .MinBy(same => Vector3.Distance(same, last));

    /// <summary>The samples that straight lines between their neighbours could not stand in for.</summary>
    private static IEnumerable<int> Telling(Vector3[] samples, float tolerance)
    {
        bool IsStraight(int from, int to) => Segments.Shares(to - from)
            .Select((share, i) => Vector3.Distance(samples[from + i], Vector3.Lerp(samples[from], samples[to], share)))
            .All(error => error <= tolerance);

        int kept = 0;
        yield return kept;
        for (int i = 1; i < samples.Length; i++)
        {
            if (i == samples.Length - 1 || !IsStraight(kept, i + 1))
                yield return kept = i;
        }
    }
}
