using Haptic;

namespace Bonkyard.Game;

/// <summary>What a character throws: held in its hand, then flying, and at last lying about as scenery.</summary>
public sealed class GProp : TSyncGamObject
{
    public const string ChargeGlowNode = "蓄力";
    public const string TrailNode = "普通";
    public const string FuryTrailNode = "大招";

    /// <summary>Below this height a prop has left the arena for good.</summary>
    private const float Abyss = -5;

    private const float DustInterval = 0.2f;

    // The pitch of the flight's sound without any spin, and what the fastest spin adds.
    private const float StillPitch = 0.6f;
    private const float SpinPitch = 0.5f;

    private readonly TCollision3DDivertor? _collision3DDivertor;
    private TAudio? _flyAudio;
    private TAudio? _furyAudio;
    private TTimer? _attenTimer;

    public GProp(int propKey, GSceneCharacter owner, float initDamage, bool furyProp)
        : this(T.SheetData<PropSheetData>().GetRowData(propKey), owner, initDamage, furyProp)
    {
    }

    private GProp(PropRowData? row, GSceneCharacter thrower, float initDamage, bool furyProp)
        : base(row?.templatePath, T.Pool<TTemplatePool>())
    {
        (rowData, owner, maxDamage, crtDamage, isFury) = (row, thrower, initDamage, initDamage, furyProp);
        if (gameobject is not { } model)
            return;
        model.Layer = GDefine.Layer_Prop;
        (rigidBody, collider) = (model.Get<Rigidbody>(), model.Get<Collider>());
        if (rigidBody is { } body)
        {
            (body.IsKinematic, body.CollisionMode) = (true, CollisionMode.Continuous);
            (body.Frozen, body.MaxAngularSpeed) = (Freedoms.PositionZ, GDefine.throw_max_angularVelocity);
        }

        _collision3DDivertor = model.Add<TCollision3DDivertor>();
        _collision3DDivertor.onCollision3DEnter += OnCollision3DEnter;
        pre_collider = model.Find(GDefine.pre_collider)?.Get<Collider>();
        (adjust_effect, fly_effect, fury_fly_effect) = (model.Find(ChargeGlowNode), model.Find(TrailNode), model.Find(FuryTrailNode));
        ShowOnly(isFury ? adjust_effect : null);
        if (isFury)
            _furyAudio = T.AudioModule.Play(Sounds.FuryBurn);
    }

    public event Action<GProp, EAppraise>? onAppraiseChange;

    public PropRowData? rowData { get; }

    /// <summary>None once the prop is destroyed, as are its <see cref="collider"/> and its <see cref="owner"/>.</summary>
    public Rigidbody? rigidBody { get; private set; }

    public Collider? collider { get; private set; }

    /// <summary>The shape that is cast ahead, to foresee a hit.</summary>
    public Collider? pre_collider { get; }

    public GSceneCharacter? owner { get; private set; }

    public bool isFury { get; }

    public float maxDamage { get; }

    /// <summary>Half of <see cref="maxDamage"/> once the prop has struck the ground hard.</summary>
    public float crtDamage { get; private set; }

    public Node? adjust_effect { get; }

    public Node? fly_effect { get; }

    public Node? fury_fly_effect { get; }

    public float throwAngle { get; private set; }

    public float throwPower { get; private set; }

    /// <summary>The velocity that it had before it struck a character.</summary>
    public Vector3 preVelocity { get; set; }

    public bool isFlying => machine?.trunkState != null;

    public bool isLost => rigidBody?.Position.Y < Abyss;

    /// <summary>Only the first counts.</summary>
    public GSceneCharacter? hitCharacter
    {
        get;
        set
        {
            if (field != null || value is null)
                return;
            field = value;
            Play(isFury ? Sounds.HeavyBonk : Sounds.Bonk);
        }
    }

    public EAppraise operateAppraise
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            onAppraiseChange?.Invoke(this, value);
        }
    }

    /// <param name="angle">As it was aimed.</param>
    /// <param name="power">As it was aimed, 0..1.</param>
    /// <param name="forceDir">The direction of the launch.</param>
    /// <param name="force">Its impulse.</param>
    public bool Throw(float angle, float power, Vector3 forceDir, float force)
    {
        if (machine?.Enter<GPropPhysicsFlyState>(GPropPhysicsFlyState.Entry(forceDir, force)) != true)
            return false;
        (throwPower, throwAngle) = (power, angle);
        ShowOnly(isFury ? fury_fly_effect : fly_effect);
        if (rowData != null)
            _flyAudio = T.AudioModule.Play(rowData.motionSound);
        this.AfterUnscaled(GSceneCharacter.ClearanceTime, Arm);
        return true;
    }

    /// <summary>Lets a flying prop strike characters, which it can't as it leaves the hand.</summary>
    public void Arm()
    {
        if (isFlying && gameobject?.Layer != GDefine.Layer_Widget)
            TTools.SetLayer(gameobject, GDefine.Layer_Prop);
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (_flyAudio is not { state: EAudioState.Playing } || _flyAudio.config?.key != rowData?.motionSound || rigidBody is null)
            return;
        float spin = MathF.Abs(rigidBody.AngularVelocity.Z / GDefine.throw_max_angularVelocity);
        _flyAudio.sources.Pitch = StillPitch + spin * SpinPitch * Time.Scale;
    }

    public override void DoDestroy()
    {
        if (!isDestroyed)
        {
            StopSounds();
            _collision3DDivertor?.DestroyNow();
            (owner, rigidBody, collider) = (null, null, null);
        }

        base.DoDestroy();
    }

    protected override TGameObjectMachine CreateMachine() => new GPropMachine(this);

    protected override void OnLeaverState(Type stateType)
    {
        base.OnLeaverState(stateType);
        if (isFlying)
            return;
        StopSounds();
        ShowOnly(null);
    }

    // A player whose sound is over may have been given another.
    private static void Stop(ref TAudio? player, int? sound)
    {
        if (player is { isDestroyed: false, config: { } row } && row.key == sound)
            player.Stop();
        player = null;
    }

    private void StopSounds()
    {
        Stop(ref _flyAudio, rowData?.motionSound);
        Stop(ref _furyAudio, Sounds.FuryBurn);
    }

    private void ShowOnly(Node? shown)
    {
        foreach (var effect in (ReadOnlySpan<Node?>)[adjust_effect, fly_effect, fury_fly_effect])
            effect?.SetActive(effect == shown);
    }

    private void OnCollision3DEnter(TCollision3DDivertor divertor, Collision collision)
    {
        Stop(ref _flyAudio, rowData?.motionSound);
        if (collision.Node.Layer == GDefine.Layer_Character)
            return;
        if (operateAppraise == EAppraise.None)
            operateAppraise = EAppraise.TOOSHORT;
        bool isHard = collision.Impulse.LengthSquared() > GDefine.roquet_force_low;
        if (isHard && Dust.LiesOn(collision.Node) && _attenTimer?.IsExpired() != false)
            Rebound(collision);
    }

    private void Rebound(Collision collision)
    {
        if (T.logEnable)
            Log.Info($"道具碰地，碰地节点，{node.Name}, 速度，{rigidBody?.Velocity.Length()},产生的作用力，{collision.Impulse.Length()}");
        Dust.Raise(this, collision.Point, collision.Impulse.LengthSquared() switch
        {
            >= GDefine.roquet_force_hight => ImpactFeedback.Heavy,
            >= GDefine.roquet_force_def => ImpactFeedback.Midium,
            _ => ImpactFeedback.Light,
        });
        Play(Sounds.GroundThud);
        crtDamage = maxDamage / 2;
        _attenTimer = new TTimer(DustInterval);
    }
}
