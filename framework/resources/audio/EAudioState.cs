namespace Tessaro;

public enum EAudioState
{
    Loading,

    /// <summary>Loaded, but it was stopped or paused before it could start.</summary>
    Ready,
    Playing,
    Pausing,
    Stoping,

    /// <summary>Over, and dying away.</summary>
    InsideSleeping,
    Sleeping,
}
