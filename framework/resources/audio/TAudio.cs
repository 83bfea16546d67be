/*
 * Takes a sound from request to silence as a state machine. AttachClip asks the audio pool for a
 * row's clip, OnClipLoadComplete answers and normally calls Play, and from then on DoUpdate moves
 * the state along, so it must run for fades, pauses and stops to take effect. Pause and Stop only
 * mark the state; the source itself is halted in a later update, once DieAway reports silence.
 * Reset ends every course by giving the clip back to the pool and returning to Sleeping.
 */
namespace Tessaro;

/// <summary>Plays one row of the audio sheet at a time, on unscaled time. It never cuts a sound off, but lets it die away.</summary>
public class TAudio : TLogic
{
    private const int Certain = 10000;
    private const int MostLoops = 9999;
    private const float Inaudible = 0.001f;
    private const float DyingPitch = 0.1f;

    private double _totalPlayTime;
    /// <summary>
    /// Cleared by Pause or Stop during loading; the clip still arrives, but then waits in Ready
    /// until Play is called.
    /// </summary>
    private bool _playWhenLoaded = true;

    public TAudio()
    {
        var entry = TEntry.instance ?? throw new InvalidOperationException("A sound needs a running entry.");
        sources = entry.Node.Add(new AudioSource { Enabled = false });
    }

    public AudioSource sources { get; }

    public AudioRowData? config { get; private set; }

    public EAudioState state { get; private set; } = EAudioState.Sleeping;

    public float targetVolume => config is null ? 1 : config.volume * T.AudioModule.VolumeFor(config);

    /// <summary>Loads and plays a row, if its chance comes up. The row that it has already starts over.</summary>
    public void AttachClip(AudioRowData? row)
    {
        // A sound that is all but gone can't be started over, so it is loaded afresh.
        if (row == config && state != EAudioState.InsideSleeping)
        {
            // While the row is still loading there is no clip, so this only makes sure that it
            // starts on arrival.
            Play(rePlay: true);
            return;
        }

        // Must come before the new row is stored, because Reset clears config.
        if (config != null)
            Reset();
        config = row;
        // The chance is out of 10000: with random at 2500, a draw of 2500 or more loads nothing
        // and the state stays Sleeping.
        if (row is null || Dice.Range(0, Certain) >= row.random)
            return;
        // A negative count becomes 9999 and 0 becomes 1. It is written back to the row because
        // PlayOn works out the whole length from it.
        row.loopCount = row.loopCount < 0 ? MostLoops : Math.Clamp(row.loopCount, 1, MostLoops);
        sources.Loop = row.loopCount > 1;
        (state, _playWhenLoaded) = (EAudioState.Loading, true);
        T.Pool<TAudioPool>().GetAsset(row.path, OnClipLoadComplete);
    }

    public void Play(bool rePlay = false)
    {
        if (state == EAudioState.Loading)
            _playWhenLoaded = true;
        if (sources.Clip is null || state is EAudioState.InsideSleeping or EAudioState.Sleeping)
            return;

        sources.Enabled = true;
        sources.Resume();
        // Resume may already have set a paused source going, so only one that is still silent is
        // started.
        if (!sources.IsPlaying && (rePlay || state is EAudioState.Ready or EAudioState.Stoping))
            sources.Play();
        // Both go back together, since PlayOn takes the fades and the end from _totalPlayTime and
        // not from the source.
        if (rePlay || state == EAudioState.Ready)
            (sources.Position, _totalPlayTime) = (0, 0);
        state = EAudioState.Playing;
    }

    public void Pause()
    {
        if (state == EAudioState.Playing)
            state = EAudioState.Pausing;
        else if (state == EAudioState.Loading)
            _playWhenLoaded = false;
    }

    public void Resume()
    {
        if (state == EAudioState.Pausing)
            Play();
    }

    public void Stop()
    {
        if (state is EAudioState.Playing or EAudioState.Pausing)
            state = EAudioState.Stoping;
        else if (state == EAudioState.Loading)
            _playWhenLoaded = false;
    }

    /// <summary>Falls silent at once, and lets go of the row and its clip.</summary>
    public virtual void Reset()
    {
        // The clip goes back before the source forgets it. Clearing state and config also makes
        // OnClipLoadComplete turn away a clip still on its way.
        if (sources.Clip is { } clip)
            T.Pool<TAudioPool>().RetrieveAsset(clip);
        (sources.Clip, sources.Pitch, sources.Enabled) = (null, 1, false);
        (state, config, _totalPlayTime) = (EAudioState.Sleeping, null, 0);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        switch (state)
        {
            case EAudioState.Playing when config != null && sources.Clip != null:
                PlayOn(config, sources.Clip);
                break;
            case EAudioState.Pausing when DieAway():
                sources.Pause();
                break;
            case EAudioState.Stoping when DieAway():
                // Takes two updates: one stops the source, the next finds it stopped and moves on
                // to InsideSleeping. Until then Play can still revive the sound.
                if (sources.IsPlaying)
                    sources.Stop();
                else
                    state = EAudioState.InsideSleeping;
                break;
            // Tested before DieAway, so the update after the source falls silent resets the
            // player.
            case EAudioState.InsideSleeping when !sources.IsPlaying:
                Reset();
                break;
            case EAudioState.InsideSleeping when DieAway():
                sources.Stop();
                break;
        }
    }

    public override void DoDestroy()
    {
        if (isDestroyed)
            return;
        Reset();
        sources.Destroy();
        base.DoDestroy();
    }

    /// <summary>The audio pool's answer. A clip that comes for a row that was left meanwhile goes back at once.</summary>
    public void OnClipLoadComplete(string path, EngineObject? clip, object[] args)
    {
        if (state != EAudioState.Loading || config?.path != path)
        {
            if (clip != null)
                T.Pool<TAudioPool>().RetrieveAsset(clip);
            return;
        }

        if (clip is not AudioClip audioClip)
        {
            state = EAudioState.Sleeping;
            return;
        }

        // Fades longer than the clip are cut to half each: 2 s and 2 s on a 3 s clip become 1.5 s
        // and 1.5 s.
        if (audioClip.Length < config.fadeInTime + config.fadeOutTime)
            config.fadeInTime = config.fadeOutTime = audioClip.Length / 2;
        (sources.Clip, state) = (audioClip, EAudioState.Ready);
        if (_playWhenLoaded)
            Play(rePlay: true);
    }

    private void PlayOn(AudioRowData row, AudioClip clip)
    {
        double played = _totalPlayTime += Time.UnscaledDelta;
        // Counted over all loops: 3 loops of a 4 s clip with 11 s played leave 1 s, which with a 2
        // s fade-out gives half the target volume.
        double left = (double)row.loopCount * clip.Length - played;
        if (played <= row.fadeInTime)
            sources.Volume = targetVolume * (float)played / row.fadeInTime;
        else if (left <= 0)
            (sources.Pitch, state) = (DyingPitch, EAudioState.InsideSleeping);
        else
            sources.Volume = targetVolume * (left < row.fadeOutTime ? (float)left / row.fadeOutTime : 1);
    }

    /// <returns>Whether nothing is heard any more.</returns>
    private bool DieAway()
    {
        // Halved once per update, so from full volume it takes ten updates to pass below 0.001.
        if (sources.Volume > Inaudible)
            sources.Volume /= 2;
        return sources.Volume <= Inaudible;
    }
}
