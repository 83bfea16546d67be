namespace Bonkyard.Game;

/// <summary>A character in a battle: it stands on one side, throws, is hit and falls.</summary>
public abstract partial class GSceneCharacter(int key, GBattleScene? battleScene) : GCharacter(key)
{
    private const float DefaultHp = 100;
    private const float LimbDrag = 0.5f;

    /// <summary>How far a character with nothing underfoot sinks in a frame.</summary>
    private const float SettlingStep = 0.01f;

    private static readonly LayerMask _ground = LayerMask.Of(GDefine.Layer_Default, GDefine.Layer_Widget, GDefine.Layer_Floor);

    // They are taken off again before the model goes back to its pool.
    private readonly List<Component> _addedToModel = [];
    private float? _crtHp;

    public event Action<GSceneCharacter>? onHpChange;

    public event Action<GSceneCharacter>? onMpChange;

    public GBattleScene? battleScene { get; } = battleScene;

    public EStance stance
    {
        get;
        set
        {
            field = value;
            Face(right: value == EStance.Left);
        }
    }

    public virtual float maxHp => rowData?.baseHp ?? DefaultHp;

    public float crtHp
    {
        get => _crtHp ??= maxHp;
        set
        {
            if (_crtHp == value)
                return;
            _crtHp = value;
            onHpChange?.Invoke(this);
        }
    }

    public float hpRatio => crtHp / maxHp;

    /// <summary>The fury gauge. It is full at <see cref="GDefine.fury_full"/>, and may go past that.</summary>
    public float crtMp
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            onMpChange?.Invoke(this);
        }
    }

    /// <summary>Whether the battle is waiting for this character to throw.</summary>
    public bool isOnTurn => battleScene?.IsOnTurn(this) == true;

    /// <summary>Whether a person plays this one, rather than the computer.</summary>
    public bool isHumanControlled => IsIn<GManualState>();

    /// <summary>Whether its next throw is a fury throw: from the end of the wind-up to the letting go.</summary>
    public bool isInFury => IsIn<GCharacterInFuryState>();

    /// <summary>Whether it is winding up for a fury, when nothing else may move it.</summary>
    public bool IsCallingFury => IsIn<GCharacterDoFuryState>();

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (isDestroyed)
            return;
        FollowLastProp();
        SettleOnGround();
        UpdateForChangeRagdollModel();
    }

    public override void DoDestroy()
    {
        base.DoDestroy();
        DestroyIfLive(currentProp);
        DestroyIfLive(_preProp);
        currentProp = _preProp = null;
    }

    protected override TGameObjectMachine CreateMachine() => new GSceneCharacterMachine(this);

    protected override void InitGameObject()
    {
        base.InitGameObject();
        if (asyncGameObject is not { } model)
            return;
        AddToModel<GAnimatorEvent>(model).onThrowOut += AnimatorEvent_OnThrowOut;
        foreach (var body in model.GetAllBelow<Rigidbody>(includeInactive: true))
        {
            (body.Drag, body.AngularDrag, body.CollisionMode) = (LimbDrag, LimbDrag, CollisionMode.Continuous);
            AddToModel<TCollision3DDivertor>(body.Node).onCollision3DEnter += OnAnimatorCollision3DEnter;
        }

        CreateNewRagdollModel(isFirst: true);
        AddToModel<TTrigger3DDivertor>(model).onTrigger3DEnter += OnPropNear;
    }

    protected override void CleanGameObject()
    {
        _addedToModel.ForEach(component => component.DestroyNow());
        _addedToModel.Clear();
        RetrieveRagdollModel();
        base.CleanGameObject();
    }

    private X AddToModel<X>(Node part) where X : Component, new()
    {
        var component = part.Add<X>();
        _addedToModel.Add(component);
        return component;
    }

    private void Face(bool right) => node.LocalEuler = right ? GDefine.face2right_euler : GDefine.face2left_euler;

    private void SettleOnGround()
    {
        if (controller is not { Radius: var radius, Height: var height })
            return;
        var feet = node.Position;
        if (!Physics.OverlapCapsule(feet + Vector3.Up * (radius - SettlingStep), feet + Vector3.Up * (height - radius), radius, _ground))
            node.Position = feet + Vector3.Down * SettlingStep;
    }
}
