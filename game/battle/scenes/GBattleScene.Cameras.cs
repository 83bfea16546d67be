/*
 * Chooses which of three arena cameras is shown, and animates it. SwitchVCamera chooses by
 * priority and keeps the chosen camera's animator, on which the later animation and power calls
 * act, so the switch has to come before them. The opening walk begins in DoNavigation, and
 * StepWalk takes it from the far side's camera to the first side's. Loaded characters become the
 * targets of the side cameras, and a thrown prop that of the flight camera.
 */
namespace Bonkyard.Game;

public abstract partial class GBattleScene
{
    /// <summary>The usual fade between two camera animations, as a share of the one that is left.</summary>
    public const float CameraFade = 0.2f;

    private const int ShownPriority = 20;
    private const int IdlePriority = 10;
    private const float WalkDelay = 0.5f;
    private const float ZoomRate = 2;
    private const float ZoomTolerance = 0.01f;

    private Animator? _currentVCameraAnimator;
    private bool _isNavigationComplete;

    public Camera? camera { get; private set; }

    public CameraRig? brain { get; private set; }

    public VirtualCamera? leftVCamera { get; private set; }

    public VirtualCamera? flyVCamera { get; private set; }

    public VirtualCamera? rightVCamera { get; private set; }

    public VirtualCamera? currentVCamera { get; private set; }

    /// <summary>The opening walk goes from the far side to the player's.</summary>
    private VirtualCamera? startVCamera => CameraOf(firstSide.Opposite);

    /// <summary>Whether the picture is that camera's alone.</summary>
    public bool HasSettledOn(VirtualCamera? v) => brain is { IsBlending: false } && brain.ActiveCamera == v;

    public void SwitchVCamera(VirtualCamera? v)
    {
        // The chosen camera gets 20 and the others 10. With null they all drop to 10, and
        // animation calls do nothing for want of an animator.
        foreach (var candidate in (ReadOnlySpan<VirtualCamera?>)[leftVCamera, flyVCamera, rightVCamera])
            candidate?.Priority = candidate == v ? ShownPriority : IdlePriority;
        (currentVCamera, _currentVCameraAnimator) = (v, v?.Get<Animator>());
    }

    public void PlayCameraAnimation(string animationName, float transitionTime) =>
        _currentVCameraAnimator?.CrossFade(animationName, transitionTime);

    /// <summary>Starts the opening camera walk.</summary>
    public virtual bool DoNavigation()
    {
        if (!TryNextOperate(EOperate.Navigation))
            return false;
        _isNavigationComplete = false;
        SwitchVCamera(startVCamera);
        // When the walk starts on the right, that animator has stood at speed 0 since FindCameras,
        // and its opening would not advance without this.
        _currentVCameraAnimator?.Speed = 1;
        DoNextOperate(EOperate.Navigation);
        return true;
    }

    /// <summary>Once, when the opening walk has arrived at the player.</summary>
    protected virtual void OnNavigationComplete()
    {
    }

    /// <summary>Starts the opening walk after a moment's look at the opponent.</summary>
    protected void DoNavigationSoon() => this.AfterUnscaled(WalkDelay, () => DoNavigation());

    protected void FindCameras()
    {
        var main = Scenes.Active.FindRoot(GDefine.gaming_camera_name);
        (camera, brain) = (main?.Get<Camera>(), main?.Get<CameraRig>());
        leftVCamera = Scenes.Active.FindRoot(GDefine.vcamera_left)?.Get<VirtualCamera>();
        flyVCamera = Scenes.Active.FindRoot(GDefine.vcamera_fly)?.Get<VirtualCamera>();
        rightVCamera = Scenes.Active.FindRoot(GDefine.vcamera_right)?.Get<VirtualCamera>();
        // Its opening animation waits for the walk.
        rightVCamera?.Get<Animator>()?.Speed = 0;
    }

    private void ForgetCameras()
    {
        (camera, brain, _currentVCameraAnimator) = (null, null, null);
        // The arena may stay on the screen, while the nodes that were filmed are back in their pools.
        foreach (var v in (ReadOnlySpan<VirtualCamera?>)[leftVCamera, flyVCamera, rightVCamera])
            v?.Follow = v.LookAt = null;
        leftVCamera = flyVCamera = rightVCamera = currentVCamera = null;
    }

    private VirtualCamera? CameraOf(EStance side) => side == EStance.Left ? leftVCamera : rightVCamera;

    /// <summary>
    /// With the first character on the left, the walk's starting camera is shown only when another
    /// one has loaded; with it on the right, any load shows it.
    /// </summary>
    private void OnModelLoaded(TAsyncGameObject loaded)
    {
        AimCameraAt((GSceneCharacter)loaded);
        if (loaded != joinCharacters[0] || firstSide == EStance.Right)
            SwitchVCamera(startVCamera);
    }

    // The ragdoll's pelvis stays still while the character acts, and goes with it when it falls.
    private void AimCameraAt(GSceneCharacter character)
    {
        if (CameraOf(character == joinCharacters[0] ? firstSide : firstSide.Opposite) is { } v)
            v.Follow = v.LookAt = character.ragdollBodyInfo?.pevlisRigidbody.Node;
    }

    private void OnFuryChange(GSceneCharacter character, bool isEntering)
    {
        if (character is GLocalCharacter)
            PlayCameraAnimation(CameraStates.Fury, CameraFade);
        onCharacterFury?.Invoke(character, isEntering);
    }

    private void FollowFlight(GProp prop)
    {
        // Without damping along x, the camera does not lag behind the prop's flight.
        if (flyVCamera is { } v)
            (v.Follow, v.Damping) = (prop.transform, v.Damping with { X = 0 });
        SwitchVCamera(flyVCamera);
        // Comes after the switch, so that the power reaches the flight camera's animator and not
        // the aiming one's.
        _currentVCameraAnimator?.SetFloat(CameraStates.Power, prop.throwPower);
    }

    private void StepWalk()
    {
        // After ForgetCameras both sides are null and so compare equal; StepOpening then returns
        // at once, as there is no animator.
        if (brain?.ActiveCamera == startVCamera)
        {
            StepOpening();
        }
        else if (!_isNavigationComplete && HasSettledOn(CameraOf(firstSide)))
        {
            // Keeps later steps from announcing the arrival again, until DoNavigation resets it.
            _isNavigationComplete = true;
            OnNavigationComplete();
        }
    }

    private void StepOpening()
    {
        if (_currentVCameraAnimator is not { IsInTransition: false, CurrentState: var state } animator)
            return;
        // The opening plays until its normalized time exceeds 1: at 0.6 nothing happens, at 1.1 it
        // cuts to the default animation. A later step finds that state and moves on to the first
        // side's camera.
        if (state.IsName(CameraStates.Default))
            SwitchVCamera(CameraOf(firstSide));
        else if (!state.IsName(CameraStates.Opening) || state.NormalizedTime > 1)
            animator.CrossFadeSeconds(CameraStates.Default, 0);
    }

    private void ZoomWithAim()
    {
        if (PersonAiming is not { } thrower)
            return;
        // Closes a share of the gap each frame: at 0.02 seconds a frame that is 4%, so a gap of
        // 0.5 shrinks by 0.02. Gaps under 0.01 are left alone.
        if (_currentVCameraAnimator?.GetFloat(CameraStates.Power) is { } shown && MathF.Abs(shown - thrower.currentPower) >= ZoomTolerance)
            _currentVCameraAnimator.SetFloat(CameraStates.Power, Maths.Lerp(shown, thrower.currentPower, ZoomRate * Time.Delta));
    }
}
