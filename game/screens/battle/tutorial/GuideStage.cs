/*
 * Directs the filmed demonstration for GGuidePanel, which calls Open, then PickUp, Aim and Throw
 * in each round, Rest and StandTargetUp before the next, and Close at the end. Throw only starts
 * the clip; the animation's own event releases the prop in OnThrowOut and raises Thrown. The first
 * limb hit swaps the target for a ragdoll clone and raises Struck. Update must run each frame,
 * since it holds the aiming pose and returns the thrower to idle.
 */
namespace Bonkyard.Game;

/// <summary>The little scene of the tutorial's demonstration: a thrower, its prop, a target, and the camera that films them.</summary>
internal sealed class GuideStage
{
    private const string AimLineName = "教学瞄准线";
    private const float Fade = 0.2f;
    /// <summary>
    /// Real poses are 0 or more, so a negative one can stand for "none asked for".
    /// </summary>
    private const float NoAim = -1, LevelAim = 0.5f, PoseEasing = 0.1f;
    private const float ThrowAngle = 20, ThrowImpulse = 100, ThrowSpin = 130;
    private const int PictureWidth = 2048, PictureHeight = 512;

    // Far from the arena, so that the two never touch.
    private static readonly Vector3 Place = new(350, 0, 0);

    private readonly Camera _camera;
    private readonly Animator _thrower;
    private readonly CharacterBodyInfo _throwersBody;
    private readonly Node _target;
    private readonly Rigidbody _prop;
    private readonly DottedArc _adjust_line;
    private float _normalizeTime = NoAim;
    /// <summary>
    /// Also the sign that the target has been hit in this round; StandTargetUp clears it for the
    /// next.
    /// </summary>
    private Node? _tempRagdollGo;

    public GuideStage(GuideView view)
    {
        (_camera, _thrower, _target, _prop) = (view.sim_camera, view.left_animator, view.right_animator.Node, view.prop_rigidbody);
        _throwersBody = _thrower.Get<CharacterBodyInfo>()!;
        _adjust_line = new DottedArc(AimLineName, Color.White, sortingOrder: 0)
        {
            Parent = _thrower.Node,
            Length = 8,
            Stretch = 2,
            Offset = new Vector3(0.5f, 0.5f, 0),
        };
        // The prop leaves the hand when the clip says so, not when Throw is called.
        _thrower.Node.Add<GAnimatorEvent>().onThrowOut += OnThrowOut;
        foreach (var limb in _target.GetAllBelow<Rigidbody>(includeInactive: true))
        {
            // Kinematic limbs follow the animation, so the standing target does not collapse. Only
            // the clone's limbs are set free.
            limb.IsKinematic = true;
            limb.Node.Add<TCollision3DDivertor>().onCollision3DEnter += OnRightCollision;
        }

        _camera.Node.KeepAcrossScenes();
    }

    public event Action? Thrown;

    public event Action? Struck;

    /// <returns>The picture.</returns>
    public RenderTexture Open()
    {
        (_camera.Node.Position, _camera.Node.LocalScale) = (Place, Vector3.One);
        // Borrowed here and given back in Close, so the two calls belong in pairs.
        _camera.Target = RenderTexture.Borrow(PictureWidth, PictureHeight);
        // Only things of the UI's layer touch each other here, so the prop leaves its thrower alone.
        TTools.SetLayer(_camera.Node, TDefine.Layer_UI);
        TTools.SetLayer(_thrower.Node, GDefine.Layer_Default);
        _camera.Node.SetActive(true);
        return _camera.Target;
    }

    public void Rest() => _thrower.CrossFade(GDefine.state_idle_1, Fade);

    public void StandTargetUp()
    {
        // The original target was only hidden, so removing the clone and showing it again is
        // enough.
        _tempRagdollGo.IfAlive()?.Destroy();
        _tempRagdollGo = null;
        _target.SetActive(true);
        // Stops the prop where it lies until PickUp puts it back into the hand.
        _prop.IsKinematic = true;
    }

    public void PickUp()
    {
        // Already getting ready: a second call would restart the clip.
        if (_thrower.CurrentState.FullPathHash == GDefine.state_left_ready)
            return;
        _thrower.CrossFade(GDefine.state_left_ready, Fade);
        _prop.Node.SetActive(true);
        Hold(_throwersBody.rightHandTransform);
    }

    /// <param name="pose">How far through its aiming clip the thrower is to be.</param>
    public void Aim(float pose) => _normalizeTime = pose;

    /// <param name="angle">In degrees above level.</param>
    public void DrawAdjustLine(float angle)
    {
        _adjust_line.IsShown = true;
        // This serves only the drawn line. The throw itself uses ThrowAngle and ThrowImpulse,
        // whatever was aimed at last.
        var velocity = EStance.Left.Aim(angle) * GTools.LaunchSpeed(1, _prop.Mass);
        _adjust_line.Draw(_throwersBody.handShotOffTransform.Position, velocity, isAnimated: false);
    }

    public void StopAiming() => (_normalizeTime, _adjust_line.IsShown) = (NoAim, false);

    public void Throw()
    {
        StopAiming();
        _thrower.CrossFade(GDefine.state_left_throw, Fade);
    }

    public void Update()
    {
        // During a cross-fade the current state is still the old one, and Play would cut the fade
        // short.
        if (!_thrower.IsRunning || _thrower.IsInTransition)
            return;
        var state = _thrower.CurrentState;
        // A finished throw goes back to idle. On entering the aiming clip without a pose, 0.5 is
        // taken first; from then on each update closes a tenth of the gap, so from 0.5 towards 0
        // the clip is set to 0.45.
        if (state.FullPathHash == GDefine.state_left_throw && state.NormalizedTime >= 1)
            Rest();
        else if (state.FullPathHash == GDefine.state_left_adjust && _normalizeTime < 0)
            _normalizeTime = LevelAim;
        else if (state.FullPathHash == GDefine.state_left_adjust)
            _thrower.Play(GDefine.state_left_adjust, Maths.Lerp(state.NormalizedTime, _normalizeTime, PoseEasing));
    }

    public void Close()
    {
        StopAiming();
        StandTargetUp();
        _thrower.Play(GDefine.state_idle_1);
        // After a throw the prop is no longer in the hand; under the camera it is stowed with the
        // rest of the stage.
        Hold(_camera.Node);
        _prop.Node.SetActive(false);
        _camera.Node.SetActive(false);
        // Returned only after the camera is off, so that it does not draw into a texture that
        // others may borrow.
        _camera.Target?.GiveBack();
        _camera.Target = null;
    }

    /// <summary>Camera and prop lie outside the panel, and would outlive it.</summary>
    public void Destroy()
    {
        _camera.Node.IfAlive()?.Destroy();
        _prop.Node.IfAlive()?.Destroy();
    }

    private void Hold(Node holder)
    {
        _prop.Velocity = Vector3.Zero;
        _prop.IsKinematic = true;
        // Keeps no world position: the prop snaps to the holder's origin, which is how it lands in
        // the hand.
        _prop.Node.SetParent(holder, keepWorld: false);
        (_prop.Node.LocalPosition, _prop.Node.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    private void OnThrowOut(GAnimatorEvent _)
    {
        _prop.Node.KeepAcrossScenes();
        (_prop.Node.Position, _prop.Node.Rotation) = (_prop.Node.Position with { Z = _thrower.Node.Position.Z }, Quaternion.Identity);
        // A kinematic body ignores forces, so this has to come before the impulse and the torque.
        // The position above was set to the thrower's depth, so that the flight stays in its
        // plane.
        _prop.IsKinematic = false;
        _prop.AddImpulse(EStance.Left.Aim(ThrowAngle) * ThrowImpulse);
        // A torque acts for one physics step, so dividing by the step makes the total independent
        // of it: at 0.02 seconds, 130 becomes 6500, and 6500 times 0.02 is 130 again.
        _prop.AddTorque(Vector3.Back * ThrowSpin / Time.FixedStep);
        Play(Sounds.Throw);
        Thrown?.Invoke();
    }

    private void OnRightCollision(TCollision3DDivertor struck, Collision collision)
    {
        // One throw can touch several limbs; only the first contact counts.
        if (_tempRagdollGo != null)
            return;
        // The clone takes the fall, so the original keeps its pose and its limbs for the next
        // round.
        _tempRagdollGo = _target.Clone();
        foreach (var limb in _tempRagdollGo.GetAllBelow<Rigidbody>(includeInactive: true))
        {
            limb.IsKinematic = false;
            // Without this the ragdoll's own contacts would be reported as hits.
            limb.Get<TCollision3DDivertor>()?.DestroyNow();
        }

        _tempRagdollGo.SetParent(_target.Parent, keepWorld: false);
        var animator = _tempRagdollGo.Get<Animator>()!;
        // Its first pose brings the knocked-out face.
        animator.Play(GDefine.state_death);
        // Applies the pose at once, because the animator is switched off next. Left on, it would
        // overwrite what physics does to the limbs.
        animator.Update(0);
        animator.Enabled = false;
        _target.SetActive(false);
        // The struck limb belongs to the original, so its twin is found by name and given the
        // push. This relies on the limbs' names being distinct.
        _tempRagdollGo.FindBelow(struck.Name)?.Get<Rigidbody>()?.AddImpulse(collision.Impulse);
        Play(Sounds.Bonk);
        Struck?.Invoke();
    }
}
