using System.Runtime.InteropServices;

namespace Bonkyard.Platform;

/// <summary>
/// Plays the states of a controller on its node and the nodes below. A request changes the state at once and the pose at
/// the next update. When it stops running the pose stays, and it starts over from the controller's first state.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    // Fades that interrupt fades pile up; by this many the oldest can no longer be seen.
    private const int MostStatesAtOnce = 8;

    private readonly List<Playback> _playing = [];
    private readonly Dictionary<string, float> _parameters = [];
    private readonly Queue<string> _dueEvents = [];
    private PoseMixer? _mixer;
    private StateBehaviour[]? _behaviours;
    private bool _hasJustEntered;

    [Saved]
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _playing.Clear();
            _mixer?.Show([]);
            (_mixer, _behaviours) = (null, null);
        }
    }

    /// <summary>Scales the time of states and of fades.</summary>
    [Saved]
    public float Speed { get; set; } = 1;

    /// <summary>Whether it goes on through slow motion and pauses.</summary>
    [Saved]
    public bool Unscaled { get; set; }

    /// <summary>A controller has one layer.</summary>
    public int LayerCount => Controller is null ? 0 : 1;

    public bool IsInTransition => _playing.Count > 1;

    /// <summary>During a fade, the state that is being left.</summary>
    public AnimatorStateInfo CurrentState => EnsureStarted() ? _playing[Math.Max(_playing.Count - 2, 0)].Info : default;

    /// <summary>The number for a state's full path or short name; the same in every run (FNV-1a).</summary>
    public static int Hash(ReadOnlySpan<char> name)
    {
        const uint offsetBasis = 2166136261, prime = 16777619;
        uint hash = offsetBasis;
        foreach (char letter in name)
            hash = (hash ^ letter) * prime;
        return (int)hash;
    }

    public bool HasState(string state) => HasState(Hash(state));

    public bool HasState(int state) => Controller?.Find(state) != null;

    /// <summary>0 until it is set.</summary>
    public float GetFloat(string parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => _parameters[parameter] = value;

    /// <summary>Cuts to a state, at its start or at a normalized time. A time in the current state only seeks.</summary>
    public void Play(string state, float? normalizedTime = null) => Play(Find(Hash(state), state), normalizedTime);

    /// <inheritdoc cref="Play(string, float?)"/>
    public void Play(int state, float? normalizedTime = null) => Play(Find(state), normalizedTime);

    /// <summary>Fades to the start of a state, over a share of the current state's length.</summary>
    public void CrossFade(string state, float normalizedDuration) =>
        Enter(Find(Hash(state), state), normalizedDuration * CurrentState.Length);

    /// <inheritdoc cref="CrossFade(string, float)"/>
    public void CrossFade(int state, float normalizedDuration) => Enter(Find(state), normalizedDuration * CurrentState.Length);

    /// <summary>Fades to the start of a state, over a number of seconds.</summary>
    public void CrossFadeSeconds(string state, float seconds) => Enter(Find(Hash(state), state), seconds);

    /// <inheritdoc cref="CrossFadeSeconds(string, float)"/>
    public void CrossFadeSeconds(int state, float seconds) => Enter(Find(state), seconds);

    /// <summary>Moves on and shows the pose now, also when the animator is not running.</summary>
    public void Update(float seconds)
    {
        if (!EnsureStarted())
            return;
        Advance(seconds * Speed);
        var newest = _playing[^1].Info;
        _mixer ??= new PoseMixer(Node, Controller!);
        _mixer.Show(CollectionsMarshal.AsSpan(_playing));

        // Game code comes last: it sees the new pose, and may do to the animator what it likes.
        TellBehaviours(newest);
        while (_dueEvents.TryDequeue(out string? method))
            EventMethods.Call(Node, method);
    }

    void IAnimated.Animate() => Update(Unscaled ? Time.UnscaledDelta : Time.Delta);

    protected override void OnDisable() => _playing.Clear();

    private bool EnsureStarted()
    {
        if (_playing.Count == 0 && Controller is { States: [var first, ..] })
            Enter(first, 0);
        return _playing.Count > 0;
    }

    private AnimatorState? Find(int hash, string? name = null)
    {
        if (Controller?.Find(hash) is { } state)
            return state;
        string what = $"animation state {name ?? $"#{hash}"} of {Name}";
        Log.Warning($"There is no {what}.");
        Log.CountMissing(what);
        return null;
    }

    private void Play(AnimatorState? state, float? normalizedTime)
    {
        if (normalizedTime is { } time && _playing is [var only] && only.State == state)
            _playing[0] = new Playback(state, time, 0);
        else
            Enter(state, 0, normalizedTime);
    }

    private void Enter(AnimatorState? state, float fadeSeconds, float? normalizedTime = null)
    {
        if (state is null)
            return;
        if (fadeSeconds <= 0)
            _playing.Clear();
        else if (EnsureStarted() && _playing.Count == MostStatesAtOnce)
            _playing.RemoveAt(0);
        _playing.Add(new Playback(state, normalizedTime ?? state.StartTime, fadeSeconds));
        _hasJustEntered = true;
    }

    private void Advance(float seconds)
    {
        foreach (ref var playback in CollectionsMarshal.AsSpan(_playing))
            playback.Advance(seconds, _dueEvents);
        _playing.RemoveRange(0, Math.Max(_playing.FindLastIndex(static playback => playback.HasFadedIn), 0));

        if (_playing[^1] is { State: { Next: { } next } state } ending && ending.Time >= state.ExitTime)
            CrossFadeSeconds(next, state.ExitFade);

        ref var newest = ref CollectionsMarshal.AsSpan(_playing)[^1];
        if (newest.State.Parameter is { } parameter)
            newest.Parameter = Maths.Clamp01(GetFloat(parameter));
    }

    private void TellBehaviours(AnimatorStateInfo state)
    {
        bool entered = _hasJustEntered;
        _hasJustEntered = false;
        foreach (var behaviour in _behaviours ??= [.. Controller?.Behaviours.Select(Cloner.CloneData) ?? []])
        {
            if (entered)
                behaviour.OnStateEnter(this, state);
            else
                behaviour.OnStateUpdate(this, state);
        }
    }
}
