using Haptic;

namespace Bonkyard.Game;

// A second copy of the model waits, hidden, to take the place of the animated one when the character is hit. It serves one fall.
public abstract partial class GSceneCharacter
{
    private const float DustInterval = 0.5f;

    private Node? _ragdollModeObj;
    private bool _need2ChangeRagdollModel;
    private TTimer? _dustTimer;

    /// <summary>A used ragdoll has been replaced by a fresh one. A plain field: whoever holds the character may hang on or clear it.</summary>
    public Action<GSceneCharacter>? onRagdollCreateUpdate;

    public CharacterBodyInfo? ragdollBodyInfo { get; set; }

    /// <summary>Whether the ragdoll is shown instead of the animated model.</summary>
    public bool ragdollMode
    {
        get => !_need2ChangeRagdollModel && _ragdollModeObj is { ActiveSelf: true };
        set
        {
            asyncGameObject?.SetActive(!value);
            _need2ChangeRagdollModel |= !value && _ragdollModeObj is { ActiveSelf: true };
            _ragdollModeObj?.SetActive(value);
        }
    }

    /// <summary>Gives the ragdoll's pelvis the pose that the animated one has now.</summary>
    public void MatchRagdollPelvis()
    {
        if (bodyInfo?.pevlisRigidbody.Node is { } from && ragdollBodyInfo?.pevlisRigidbody.Node is { } to)
            (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
    }

    private static void PoseLimp(Animator? animator)
    {
        if (animator is null)
            return;
        animator.Enabled = true;
        animator.CrossFade(GDefine.state_death, 0);
        animator.Update(Time.Delta);
        animator.Enabled = false;
    }

    public void CreateNewRagdollModel(bool isFirst)
    {
        if (rowData is null || pool?.GetInstance(rowData.templatePath) is not { } ragdoll)
            return;
        foreach (var body in ragdoll.GetAllBelow<Rigidbody>(includeInactive: true))
        {
            (body.IsKinematic, body.Drag, body.AngularDrag) = (false, LimbDrag, LimbDrag);
            body.Node.Add<TCollision3DDivertor>().onCollision3DEnter += OnRagdollCollision3DEnter;
        }

        ragdoll.Name = "Ragdoll";
        ragdoll.SetParent(node, keepWorld: false);
        TTools.ResetPose(ragdoll);
        TTools.SetLayer(ragdoll, node.Layer);
        PoseLimp(ragdoll.Get<Animator>());
        (_ragdollModeObj, ragdollBodyInfo) = (ragdoll, ragdoll.Get<CharacterBodyInfo>());
        if (!isFirst)
        {
            MatchRagdollPelvis();
            onRagdollCreateUpdate?.Invoke(this);
        }

        ragdoll.SetActive(false);
    }

    private void RetrieveRagdollModel()
    {
        pool?.RetrieveInstance(_ragdollModeObj, destroy: true);
        (_ragdollModeObj, ragdollBodyInfo, _need2ChangeRagdollModel) = (null, null, false);
    }

    private void UpdateForChangeRagdollModel()
    {
        if (!_need2ChangeRagdollModel)
            return;
        RetrieveRagdollModel();
        CreateNewRagdollModel(isFirst: false);
    }

    public void OnRagdollCollision3DEnter(TCollision3DDivertor divertor, Collision collision)
    {
        float force = collision.Impulse.LengthSquared();
        if (isDestroyed || !Dust.LiesOn(collision.Node) || _dustTimer?.IsExpired() == false || force <= GDefine.fall_down_force_low)
            return;
        _dustTimer = new TTimer(DustInterval);
        Dust.Raise(this, collision.Point, force switch
        {
            >= GDefine.fall_down_force_hight => ImpactFeedback.Heavy,
            > GDefine.fall_down_force_def => ImpactFeedback.Midium,
            _ => ImpactFeedback.Light,
        });
    }
}
