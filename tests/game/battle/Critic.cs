/*
 * Hooks into the game's Stepped event, so that Watch looks at the thrower, the flying prop, the
 * camera and a fallen opponent as the battle's phase calls for. A check that fails ends in Note,
 * which files the detail under the fault's text and lets later ones of the same text go. Nothing
 * is thrown here, so a test must build the critic before the action and read Faults after it.
 */
using Bonkyard.Game;
using Bonkyard.Playtest;

namespace Bonkyard.Tests;

/// <summary>Watches every frame of a duel as a player would, and notes what looks wrong.</summary>
internal sealed class Critic
{
    // The part of the screen between the gauges and the buttons.
    private static readonly Rect Clear = new(50, 170, 620, 900);

    /// <summary>
    /// In world units: a limb at height -0.05 passes, one at -0.12 is noted as sinking.
    /// </summary>
    private const float DeepestSinking = 0.1f, LongestReach = 0.9f, LeastHeadDistance = 0.2f;

    /// <summary>How much the camera's step may change from one frame of free flight to the next.</summary>
    private const float MostJudder = 0.04f;

    private readonly HeadlessGame _game;
    private readonly Dictionary<string, string> _faults = [];
    /// <summary>
    /// Null where there is nothing to compare with, as at the start or after a frame outside free
    /// flight.
    /// </summary>
    private Vector3? _lastPlace, _lastStep;

    public Critic(HeadlessGame game)
    {
        _game = game;
        game.Stepped += Watch;
    }

    /// <summary>The first time that each kind of fault was seen.</summary>
    public IEnumerable<string> Faults => _faults.Select(fault => $"{fault.Key}: {fault.Value}");

    private void Watch()
    {
        var battle = _game.Battle;
        if (battle is { currentOperate: EOperate.Adjust, brain.IsBlending: false, currentCharacter: { } thrower })
            ExpectInPicture("the thrower", thrower.Head);
        if (battle is { currentOperate: EOperate.PropFly, currentProp.transform: { } flying })
            WatchFlight(flying.Position);
        // Called in other phases too, because a frame outside free flight has to clear the
        // remembered place and step.
        WatchCamera(battle is { currentOperate: EOperate.PropFly, currentProp.operateAppraise: EAppraise.None });
        if (battle.opponentCharacter is { ragdollMode: true, ragdollBodyInfo: { } ragdoll })
            WatchFall(ragdoll);
    }

    private void WatchCamera(bool isFollowingFreeFlight)
    {
        Vector3? place = isFollowingFreeFlight && Time.Scale == 1 && !_game.Battle.brain!.IsBlending
            ? _game.Battle.camera!.Node.Position : null;
        // Subtracting from or by null gives null, so a judder can be noted no sooner than the
        // third frame in a row of free flight. A cut between two throws is therefore not taken for
        // one.
        var step = place - _lastPlace;
        if ((step - _lastStep)?.Length() > MostJudder)
            Note("the camera judders", step - _lastStep);
        (_lastPlace, _lastStep) = (place, step);
    }

    private void WatchFlight(Vector3 prop)
    {
        ExpectInPicture("the prop", prop);
        // A target that has already gone limp is left out, since the prop may well touch it then.
        if (_game.Battle.opponentCharacter is { ragdollMode: false } target
            && Vector3.Distance(prop, target.Head) < LeastHeadDistance)
            Note("the prop is inside a head", prop);
    }

    private void WatchFall(CharacterBodyInfo ragdoll)
    {
        var pelvis = ragdoll.pevlisRigidbody.Node.Position;
        ExpectInPicture("the fallen", pelvis);
        foreach (var limb in ragdoll.name2RigidbodyDict.Values)
        {
            if (limb.Node.Position.Y < -DeepestSinking)
                Note("a limb sinks", $"{limb.Name} {limb.Node.Position}");
            if (Vector3.Distance(limb.Node.Position, pelvis) > LongestReach)
                Note("a limb comes off", limb.Name);
        }
    }

    private void ExpectInPicture(string what, Vector3 point)
    {
        var seen = _game.Battle.camera!.WorldToScreen(point).AsVector2();
        if (!Clear.Contains(seen))
            Note($"{what} is out of the picture", seen);
    }

    private void Note(string fault, object? detail) => _faults.TryAdd(fault, $"{detail} in frame {Time.FrameCount}");
}
