namespace Bonkyard.Game;

/// <summary>A character that the computer plays, as well as its profile lets it and as strong as its data row says.</summary>
public partial class GAICharacter : GSceneCharacter
{
    /// <summary>A profile whose hop would be slower does not hop at all.</summary>
    private const float LeastHopSpeed = 0.1f;

    /// <summary>None when the sheet has no such row, which it has logged: the character's own HP and skills stand in.</summary>
    private readonly CharacterdataRowData? _cData;

    private readonly TSubscriptions _decisions = new();

    public GAICharacter(int characterKey, int aiKey, int datakey, GBattleScene? battleScene) : base(characterKey, battleScene)
    {
        _cData = T.SheetData<CharacterdataSheetData>().GetRowData(datakey);
        aiRowData = ProfileOf(aiKey);
        preHitRatio = aiRowData.ratio;
        var (mind, aim) = (machine?.GetState<GAIState>(), machine?.GetState<GAIAdjustState>());
        _decisions.On(h => mind?.onFury += h, h => mind?.onFury -= h, DoFury);
        _decisions.On(h => aim?.onAdjust += h, h => aim?.onAdjust -= h, DoAdjust);
        _decisions.On(h => aim?.onThrow += h, h => aim?.onThrow -= h, DoThrow);
        machine?.Enter<GAIState>();
        onHitByProp += OnHit;
    }

    public AiratioRowData aiRowData { get; set; }

    /// <summary>The chance out of 10000 that the next throw is meant to hit. It grows with each that is meant to miss.</summary>
    public int preHitRatio { get; set; }

    /// <summary>Whether it has been hit since it last hopped.</summary>
    public bool isBeHit { get; set; }

    public override float maxHp => _cData?.maxHp ?? base.maxHp;

    public override float GetPropDamage(bool isFury) =>
        _cData is null ? GetSkill(isFury)?.damage ?? 0 : isFury ? _cData.furydamage : _cData.normaldamage;

    public bool isCanMove() => aiRowData.poschange.X >= LeastHopSpeed || aiRowData.poschange.Y >= LeastHopSpeed;

    /// <summary>Gives up the throw that it was working out.</summary>
    public void StopAiming()
    {
        machine?.Leave<GAIAdjustState>();
        DoCancelThrow();
    }

    public override void DoDestroy()
    {
        _decisions.DropAll();
        base.DoDestroy();
    }

    protected override TGameObjectMachine CreateMachine() => new GAICharacterMachine(this);

    /// <summary>Hung on its own <see cref="GSceneCharacter.onHitByProp"/>.</summary>
    public void OnHit(GSceneCharacter c, Rigidbody r, GProp p) => isBeHit = true;
}
