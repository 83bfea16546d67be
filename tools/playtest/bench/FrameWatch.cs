using System.Diagnostics;
using System.Runtime;
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>The longest frame of a duel, and what had just happened in it: a frame that stutters is most often the first of something.</summary>
internal sealed class FrameWatch
{
    // Room for some minutes of frames, so that the list does not grow during the duel; it is counted in the duel's memory too.
    private readonly List<float> _frames = new(capacity: 16_384);
    private string _moment = "duel start";
    private int _sinceMoment, _markedAt;
    private long _started;
    private TimeSpan _compilingBefore;
    private double _logic;
    private bool _thrown, _hit, _fury, _ended;

    public FrameWatch(HeadlessGame game) => game.Stepping += Begin;

    /// <summary>The longest frame; Compiling is the part of it that the runtime spent compiling code on this thread.</summary>
    public (double Whole, double Logic, double Compiling, string Moment) Worst { get; private set; }

    public double Median => MedianOf(_frames);

    /// <summary>The longest frame since the last mark.</summary>
    public double WorstSinceMark { get; private set; }

    public double MedianSinceMark => MedianOf(_frames[_markedAt..]);

    /// <summary>Names what the next frames follow, such as the opening of a panel.</summary>
    public void Mark(string moment) => (_moment, _sinceMoment, _markedAt, WorstSinceMark) = (moment, 0, _frames.Count, 0);

    /// <summary>The logic of the frame is done, and the drawing begins.</summary>
    public void EndLogic() => _logic = Stopwatch.GetElapsedTime(_started).TotalMilliseconds;

    /// <summary>Ends the frame; the caller calls this last, after it has drawn.</summary>
    public void End()
    {
        double whole = Stopwatch.GetElapsedTime(_started).TotalMilliseconds;
        _frames.Add((float)whole);
        WorstSinceMark = Math.Max(WorstSinceMark, whole);
        if (whole > Worst.Whole)
            Worst = (whole, _logic, (JitInfo.GetCompilationTime(currentThread: true) - _compilingBefore).TotalMilliseconds, _sinceMoment == 0 ? _moment : $"{_moment} +{_sinceMoment} frames");
        _sinceMoment++;
    }

    private void Begin()
    {
        (_started, _logic, _compilingBefore) = (Stopwatch.GetTimestamp(), 0, JitInfo.GetCompilationTime(currentThread: true));
        if (T.Module<TSceneModule>()?.currentScene is not GBattleScene { joinCharacters: [var left, var right] } battle)
            return;
        if (First(ref _thrown, battle.currentOperate == EOperate.PropFly))
            Mark("first throw");
        if (First(ref _hit, left.crtHp < left.maxHp || right.crtHp < right.maxHp))
            Mark("first hit");
        if (First(ref _fury, battle.currentCharacter?.IsCallingFury == true))
            Mark("first fury");
        if (First(ref _ended, T.UIModule.GetPanel<GEndPanel>() is { isOpened: true } or { isOpening: true }
            || T.UIModule.GetPanel<GBalancePanel>() is { isOpened: true } or { isOpening: true }))
            Mark("end panel");
    }

    private static double MedianOf(List<float> frames) => frames.Order().ElementAtOrDefault(frames.Count / 2);

    private static bool First(ref bool seen, bool now)
    {
        if (seen || !now)
            return false;
        seen = true;
        return true;
    }
}
