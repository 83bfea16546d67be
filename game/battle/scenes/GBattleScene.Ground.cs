namespace Bonkyard.Game;

public abstract partial class GBattleScene
{
    /// <summary>Nobody can be placed on ground as high as this.</summary>
    public const float SampleTop = 10;

    private const float SampleBottom = -1;

    /// <summary>The radius that every caller passes for a character's body.</summary>
    public const float BodyRadius = 0.25f;

    private static readonly LayerMask _raisedGround = LayerMask.Of(GDefine.Layer_Default, GDefine.Layer_Widget);

    /// <summary>Where a character stands at that x: on top of whatever is there, or else on the floor.</summary>
    public Vector3 GetSamplePosition(float x, [KeptOnPurpose("The ground is found straight below x.")] float bodyRadius = BodyRadius)
    {
        bool isRaised = Physics.LineCast(new Vector3(x, SampleTop, 0), new Vector3(x, SampleBottom, 0), _raisedGround, out var hit);
        return new Vector3(x, isRaised ? hit.Point.Y : 0, 0);
    }

    protected void Place(GSceneCharacter character, EStance stance, float x)
    {
        character.stance = stance;
        character.node.Position = GetSamplePosition(x, BodyRadius);
    }

    /// <summary>A starting x on one side of the arena, within the row's distances from the centre.</summary>
    protected float DrawStartX(EStance side) => side == EStance.Left
        ? Dice.Range(-rowData.charaDis.Y, -rowData.charaDis.X)
        : Dice.Range(rowData.charaDis.X, rowData.charaDis.Y);
}
