namespace Bonkyard.Game;

/// <summary>A throw that reaches the opponent: an aim angle in degrees, and a share of full power, for a prop of that mass.</summary>
public readonly record struct Hint(float Angle, float Power, float Mass);

/// <summary>Finds the strongest throw whose path to the opponent is clear.</summary>
public sealed class HintSolver
{
    private const string SampleName = "hhhh";
    private const int OneHighArcIn = 5;
    private const float PowerStep = 0.05f, TooWeak = 0.1f;

    /// <summary>How far above the middle of the opponent's trunk it aims.</summary>
    private const float AimLift = 0.1f;

    // A hidden copy of the thrower's prop, for its mass and size.
    private Node? _helperDrawObj;
    private string? _helperPath;

    public Hint? GetAngleAndPower(GBattleScene scene)
    {
        if (scene is not { currentCharacter: { } thrower, opponentCharacter.bodyInfo.normalDamageRigidbodyList: [var trunk, ..] }
            || GetAnPropObj(thrower) is not { } prop || GetAnPropObjRigidbody(thrower) is not { Mass: var mass })
            return null;

        // The tutorial's assist line is always the low arc at full power, and a hint that set another power would make it miss.
        bool highArc = Dice.Range(0, OneHighArcIn) == OneHighArcIn - 1 && !scene.isTutorial;
        var (hand, target) = (thrower.HandPos(), trunk.Node.Position);
        float size = prop.Get<PropRayInfo>()?.boxSize ?? 0, gravity = Physics.Gravity.Y;
        for (float power = 1; power > TooWeak; power -= PowerStep)
        {
            float speed = GTools.LaunchSpeed(power, mass);
            float angle = GTools.GetAngleFromPower(hand, target + Vector3.Up * AimLift, speed, gravity, highArc).X;
            if (angle == 0)
                return null;
            bool isBlocked = GTools.CheckIsHit(size, hand, target, speed, gravity, angle, thrower.isInFury);
            if (!isBlocked && (scene.AIMaxAngle < 1 || MathF.Abs(angle) <= scene.AIMaxAngle))
                return new Hint(angle, power, mass);
        }

        return null;
    }

    /// <summary>Gives the copy of the prop back to its pool.</summary>
    public void Release()
    {
        if (_helperDrawObj.IsAlive())
            T.Pool<TTemplatePool>().RetrieveInstance(_helperDrawObj);
        (_helperDrawObj, _helperPath) = (null, null);
    }

    /// <summary>The body of the hidden copy of the thrower's prop, for its mass.</summary>
    public Rigidbody? GetAnPropObjRigidbody(GSceneCharacter thrower) => GetAnPropObj(thrower)?.Get<Rigidbody>();

    /// <summary>The hidden copy of the prop that the thrower throws, made on first need.</summary>
    public Node? GetAnPropObj(GSceneCharacter thrower)
    {
        if (thrower.GetSkill(isFury: false) is not { } skill || T.SheetData<PropSheetData>().GetRowData(skill.prop) is not { } prop)
            return null;
        // Two players take turns with different props.
        if (prop.templatePath != _helperPath || !_helperDrawObj.IsAlive())
        {
            Release();
            (_helperDrawObj, _helperPath) = (T.Pool<TTemplatePool>().GetInstance(prop.templatePath), prop.templatePath);
            _helperDrawObj?.Name = SampleName;
            _helperDrawObj?.SetActive(false);
        }

        return _helperDrawObj;
    }
}
