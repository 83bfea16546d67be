namespace Tessaro;

/// <summary>Plays the rows of the audio sheet: effects on players that are used again and again, all else on one music player.</summary>
public partial class TAudioModule : TModule
{
    private const byte MusicType = 0;
    private const byte EffectType = 1;

    private readonly Queue<TAudio> _idleAudioUnitList = new();

    // With the row that each was taken for, as a player forgets its own when it is over.
    private readonly List<(AudioRowData Row, TAudio Player)> _playingSoundEffects = [];

    public TAudioModule() => TEntry.instance?.Node.GetOrAdd<AudioListener>();

    public TAudio? currentMusic { get; private set; }

    /// <returns>The player, or none when there is no such row or it is playing as often as it may.</returns>
    public TAudio? Play(int configID) => RowOf(configID) switch
    {
        null => null,
        { soundType: EffectType } effect => PlayEffect(effect),
        var music => PlayMusic(music),
    };

    /// <summary>Pauses a row, or with <paramref name="except"/> every other effect.</summary>
    public void Pause(int configID, bool except = false) => Tell(configID, except, static player => player.Pause());

    /// <summary>Resumes a row, or with <paramref name="except"/> every other effect.</summary>
    public void Resume(int configID, bool except = false) => Tell(configID, except, static player => player.Resume());

    /// <summary>Lets a row die away, or with <paramref name="except"/> every other effect.</summary>
    public void Stop(int configID, bool except = false) => Tell(configID, except, static player => player.Stop());

    /// <summary>As <see cref="Stop"/>, but effects fall silent at once.</summary>
    public virtual void Clean(int configID, bool except = false)
    {
        Stop(configID, except);
        Recycle((configID, except), static (effect, asked) => IsMeant(effect.Row, asked.configID, asked.except));
    }

    public void CleanOneAudio(AudioRowData? row) => Recycle(row, static (effect, row) => effect.Row == row);

    public override void DoUpdate()
    {
        base.DoUpdate();
        Recycle(EAudioState.Sleeping, static (effect, state) => effect.Player.state == state);
        if (currentMusic is not { state: EAudioState.Sleeping })
            return;
        RemoveFromDirveList(currentMusic, destroy: true);
        currentMusic = null;
    }

    public override void DoDestroy()
    {
        Clean(0, except: true);
        while (_idleAudioUnitList.TryDequeue(out var idle))
            DestroyIfLive(idle);
        currentMusic = null;
        base.DoDestroy();
    }

    private static AudioRowData? RowOf(int configID) => T.SheetData<AudioSheetData>().GetRowData(configID);

    private static bool IsMeant(AudioRowData row, int configID, bool except) => except ? row.key != configID : row.key == configID;

    private static int LimitOf(AudioRowData row) =>
        row.typeParams is [var first, ..] && int.TryParse(first, out int limit) ? Math.Max(limit, 1) : 1;

    private TAudio? PlayEffect(AudioRowData row)
    {
        int busy = 0;
        TAudio? waiting = null;
        foreach (var effect in _playingSoundEffects)
        {
            if (effect.Row != row)
                continue;
            busy++;
            if (effect.Player.state is EAudioState.Pausing or EAudioState.Ready)
                waiting ??= effect.Player;
        }

        if (busy >= LimitOf(row))
        {
            if (waiting?.state == EAudioState.Pausing)
                waiting.Resume();
            else
                waiting?.Play(rePlay: true);
            return waiting;
        }

        var player = _idleAudioUnitList.TryDequeue(out var idle) ? idle : new TAudio();
        _playingSoundEffects.Add((row, player));
        return Start(player, row);
    }

    private TAudio PlayMusic(AudioRowData row)
    {
        string? before = currentMusic?.config?.path;
        var player = Start(currentMusic ??= new TAudio(), row);
        // A track that another has taken over from would otherwise stay in memory for the rest of the scene: megabytes.
        if (before != null && before != row.path)
            T.Pool<TAudioPool>().DropUnused(before);
        return player;
    }

    private TAudio Start(TAudio player, AudioRowData row)
    {
        AddToDirveList(player);
        player.AttachClip(row);
        return player;
    }

    private void Tell(int configID, bool except, Action<TAudio> order)
    {
        if (!except && currentMusic?.config?.key == configID)
        {
            order(currentMusic);
        }
        else if (except || RowOf(configID) != null)
        {
            foreach (var (row, player) in _playingSoundEffects)
            {
                if (IsMeant(row, configID, except))
                    order(player);
            }
        }
    }

    private void Recycle<X>(X criterion, Func<(AudioRowData Row, TAudio Player), X, bool> isDue)
    {
        for (int i = 0; i < _playingSoundEffects.Count; i++)
        {
            if (!isDue(_playingSoundEffects[i], criterion))
                continue;
            var player = _playingSoundEffects[i].Player;
            _playingSoundEffects.RemoveAt(i--);
            player.Reset();
            _idleAudioUnitList.Enqueue(player);
            RemoveFromDirveList(player);
        }
    }
}
