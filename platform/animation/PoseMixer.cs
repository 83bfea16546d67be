/*
 * Binds the tracks that find an owner to numbered channels in the constructor; from then on a pose
 * is an array with one value per channel. Show claims the channels of the playing clips, samples
 * each state, blends it over the result so far, and writes that through the channels. Claiming
 * comes first, because it records the rest values that sampling starts from.
 */
namespace Bonkyard.Platform;

/// <summary>Ties the tracks of a controller to the objects of one tree, and blends the states that play into one pose.</summary>
internal sealed class PoseMixer
{
    private readonly List<Channel> _channels = [];
    private readonly Dictionary<AnimationClip, (Track Track, int Channel)[]> _tracksOf = [];
    private readonly Vector4[] _pose, _statePose, _blendPose;

    public PoseMixer(Node root, AnimatorController controller)
    {
        var indices = new Dictionary<(EngineObject, string), int>();
        foreach (var state in controller.States)
        {
            Bind(state.Clip, root, indices);
            if (state.BlendClip is { } blendClip)
                Bind(blendClip, root, indices);
        }

        (_pose, _statePose, _blendPose) = (new Vector4[_channels.Count], new Vector4[_channels.Count], new Vector4[_channels.Count]);
    }

    /// <summary>Shows the states, each faded in over those before it. With none, everything returns to rest.</summary>
    public void Show(ReadOnlySpan<Playback> playing)
    {
        foreach (ref readonly var playback in playing)
        {
            Claim(playback.State.Clip);
            if (playback.State.BlendClip is { } blendClip)
                Claim(blendClip);
        }

        for (int i = 0; i < playing.Length; i++)
        {
            // The first state counts in full, whatever its weight. With later weights 0.25 and
            // 0.5, the three end up with shares 0.375, 0.125 and 0.5.
            Sample(playing[i], i == 0 ? _pose : _statePose);
            if (i > 0)
                Blend(_pose, _statePose, playing[i].Weight);
        }

        // Includes unclaimed channels: Apply returns those just released to rest, and clears the
        // claims for the next update.
        for (int i = 0; i < _channels.Count; i++)
            _channels[i].Apply(_pose[i]);
    }

    private static EngineObject? FindOwner(Node root, Track track)
    {
        var node = track.Path == "" ? root : root.Find(track.Path) ?? root.FindBelow(track.Path);
        if (node is null || track.Component == "")
            return node;
        return node.Components.FirstOrDefault(component => IsNamed(component.GetType(), track.Component));
    }

    private static bool IsNamed(Type? type, string name) => type != null && (type.Name == name || IsNamed(type.BaseType, name));

    private void Bind(AnimationClip clip, Node root, Dictionary<(EngineObject, string), int> indices)
    {
        var bound = new List<(Track, int)>();
        foreach (var track in clip.Tracks)
        {
            if (FindOwner(root, track) is not { } owner)
                continue;
            // Clips that drive the same property share an index, so their values meet in one slot
            // when blended. The count before adding is the new channel's position.
            if (indices.TryAdd((owner, track.Property), _channels.Count))
                _channels.Add(Channel.Open(owner, track.Property));
            bound.Add((track, indices[(owner, track.Property)]));
        }

        _tracksOf[clip] = [.. bound];
    }

    private void Claim(AnimationClip clip)
    {
        foreach (var (_, channel) in _tracksOf[clip])
            _channels[channel].Claim();
    }

    private void Sample(in Playback playback, Vector4[] pose)
    {
        var state = playback.State;
        if (state.BlendClip is { } blendClip)
        {
            // Both clips take the same normalized time, so they keep step: at 0.5, clips of 1 and
            // 2 seconds show 0.5 and 1 second.
            Sample(state.Clip, state.Clip.SecondsAt(playback.Time), pose);
            Sample(blendClip, blendClip.SecondsAt(playback.Time), _blendPose);
            Blend(pose, _blendPose, playback.Parameter);
        }
        else
        {
            // The parameter bypasses SecondsAt, so 1 shows the very end even of a looping clip,
            // where SecondsAt would wrap to 0.
            float seconds = state.Parameter is null ? state.Clip.SecondsAt(playback.Time) : playback.Parameter * state.Clip.Length;
            Sample(state.Clip, seconds, pose);
        }
    }

    private void Sample(AnimationClip clip, float seconds, Vector4[] pose)
    {
        // Channels this clip does not drive stay at rest, so a fade carries them to or from it.
        for (int i = 0; i < pose.Length; i++)
            pose[i] = _channels[i].Rest;
        foreach (var (track, channel) in _tracksOf[clip])
            pose[channel] = _channels[channel].Combine(pose[channel], track.Sample(seconds), track.Mode);
    }

    private void Blend(Vector4[] pose, Vector4[] toward, float weight)
    {
        for (int i = 0; i < pose.Length; i++)
            pose[i] = _channels[i].Blend(pose[i], toward[i], weight);
    }
}
