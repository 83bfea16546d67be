namespace Bonkyard.Content;

/// <summary>What a clip can do. Moves, turns and scales count from the node's rest, and several on one node add up.</summary>
public static class ClipTracks
{
    extension(AnimationClip clip)
    {
        public AnimationClip Move(string path, params ClipKey[] offsets) =>
            clip.Add(path, "", nameof(Node.LocalPosition), TrackMode.Add, offsets);

        /// <summary>In Euler degrees, which may go round more than once.</summary>
        public AnimationClip Turn(string path, params ClipKey[] angles) =>
            clip.Add(path, "", nameof(Node.LocalRotation), TrackMode.Add, angles);

        /// <summary>Turns in the plane of the screen; keys are single numbers, anticlockwise.</summary>
        public AnimationClip Spin(string path, params ClipKey[] degrees) =>
            clip.Turn(path, [.. degrees.Select(key => key with { Value = key.Value * Vector4.UnitZ })]);

        public AnimationClip Scale(string path, params ClipKey[] factors) =>
            clip.Add(path, "", nameof(Node.LocalScale), TrackMode.Multiply, factors);

        /// <summary>Moves a widget against its anchors; Z is not used.</summary>
        public AnimationClip Slide(string path, params ClipKey[] offsets) =>
            clip.Add(path, "", nameof(RectNode.AnchoredPosition), TrackMode.Add, offsets);

        /// <summary>Sets the alpha of the node's canvas group.</summary>
        public AnimationClip Fade(string path, params ClipKey[] alphas) =>
            clip.Add(path, nameof(CanvasGroup), nameof(CanvasGroup.Alpha), TrackMode.Replace, alphas);

        /// <summary>Multiplies the alpha of the node's own image or text.</summary>
        public AnimationClip FadeGraphic(string path, params ClipKey[] alphas) =>
            clip.Add(path, nameof(Graphic), nameof(Graphic.Color), TrackMode.Multiply,
                [.. alphas.Select(key => key with { Value = new Vector4(1, 1, 1, key.Value.X) })]);

        /// <summary>Switches a node on and off.</summary>
        public AnimationClip Show(string path, params ClipKey[] switches) =>
            clip.Add(path, "", Track.Active, TrackMode.Replace, switches);

        /// <summary>Sets any number, switch, vector or colour of a component or of the node.</summary>
        public AnimationClip Set<T>(string path, string property, params ClipKey[] values) where T : EngineObject =>
            clip.Add(path, Owner<T>(property), property, TrackMode.Replace, values);

        /// <summary>Goes from pose to pose. What one of them leaves out is at rest there.</summary>
        public AnimationClip Poses(params PoseKey[] poses)
        {
            foreach (var (path, property) in poses.SelectMany(key => key.Pose.Properties).Distinct())
            {
                var mode = property == nameof(Node.LocalScale) ? TrackMode.Multiply : TrackMode.Add;
                var keys = poses.Select(key => new ClipKey(key.Time, key.Pose.ValueOf(path, property), key.Ease));
                clip.Add(path, "", property, mode, [.. keys]);
            }

            return clip;
        }

        public AnimationClip Hold(Pose pose) => clip.Poses((0, pose));

        /// <summary>Swings between a pose and its reverse along a sine, as breath or a tail does.</summary>
        /// <param name="swing">The pose at the crest.</param>
        /// <param name="cycles">How many swings the clip holds; whole, so that a loop has no seam.</param>
        /// <param name="lag">The share of a cycle by which the swing is late, for what trails behind.</param>
        public AnimationClip Wave(Pose swing, int cycles = 1, float lag = 0)
        {
            float period = clip.Length / cycles;
            float firstCrest = (Maths.Repeat(lag + 0.25f, 1) - 1) * period;
            var crestsAndTroughs = Enumerable.Range(0, 2 * cycles + 3)
                .Select(i => new PoseKey(firstCrest + i * period / 2, swing * (i % 2 == 0 ? 1 : -1)));
            return clip.Poses([.. crestsAndTroughs]);
        }

        /// <summary>Calls a method of that name on the animator's node.</summary>
        public AnimationClip Event(float time, string method)
        {
            if (time < 0 || time > clip.Length)
                throw new ArgumentOutOfRangeException(nameof(time), $"{method} at {time} s lies outside a clip of {clip.Length} s.");
            clip.Events.Insert(clip.Events.Count(other => other.Time <= time), new AnimationEvent { Time = time, Method = method });
            return clip;
        }

        /// <summary>A new clip that does the same with the other side of the body.</summary>
        public AnimationClip Mirrored() => new()
        {
            Length = clip.Length,
            Loops = clip.Loops,
            Events = [.. clip.Events],
            Tracks = [.. clip.Tracks.Select(MirrorImage)],
        };

        private AnimationClip Add(string path, string component, string property, TrackMode mode, ClipKey[] keys)
        {
            if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
                throw new ArgumentException($"{property} of \"{path}\" needs keys in order of time.");
            Keyframe[] frames = [.. keys.Select(key => new Keyframe(key.Time, key.Value, key.Ease))];
            clip.Tracks.Add(new Track { Path = path, Component = component, Property = property, Mode = mode, Keys = frames });
            return clip;
        }
    }

    private static string Owner<T>(string property) => typeof(T).GetProperty(property) is not { CanWrite: true }
        ? throw new ArgumentException($"{typeof(T).Name} has no property {property} to set.")
        : typeof(T).IsAssignableTo(typeof(Node)) ? "" : typeof(T).Name;

    private static Track MirrorImage(Track track) => new()
    {
        Path = Mirror.Path(track.Path),
        Component = track.Component,
        Property = track.Property,
        Mode = track.Mode,
        Keys = [.. track.Keys.Select(key => key with { Value = key.Value * Mirror.Signs(track.Property) })],
    };
}
