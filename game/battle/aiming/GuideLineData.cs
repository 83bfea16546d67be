namespace Bonkyard.Game;

/// <summary>The assist line: the start of a throw that a hint recommends, or of one that it finds to hit the opponent.</summary>
/// <param name="character">Who throws.</param>
/// <param name="data">What is thrown; without it there is no line.</param>
public sealed class GuideLineData(GSceneCharacter character, SkillRowData? data)
{
    private const string LineName = "辅助线";

    /// <summary>How far above the middle of the opponent's trunk the automatic line aims.</summary>
    private const float AimLift = 0.1f;

    private readonly DottedArc _line = new(LineName, Color.White with { A = 0.8f }, sortingOrder: -1);

    // A hidden copy of the prop, for its mass.
    private Node? _helperDrawObj;

    public float power { get; private set; } = 1;

    public float angle { get; private set; }

    /// <summary>Holds the dots; none until the first drawing.</summary>
    public Node? line_root => _line.Root;

    /// <summary>How much of the flight the line shows, in world units; at 0, only the hand point.</summary>
    public float lineLength { get => _line.Length; set => _line.Length = value; }

    /// <summary>The least distance between two dots.</summary>
    public float dotInterval { get => _line.Spacing; set => _line.Spacing = value; }

    /// <summary>The points of the last drawing, from the hand on.</summary>
    public List<Vector3> positionList => _line.Points;

    /// <summary>The dots, kept from one drawing to the next.</summary>
    public List<SpriteRenderer> dotList => _line.Dots;

    public bool isShown => line_root is { ActiveSelf: true };

    /// <summary>Draws the low arc that reaches the opponent at full power.</summary>
    public void ChangeAssistLine(bool show, bool isAnimation)
    {
        if (GetPropMass() is { } mass && GetTarget() is { } target)
        {
            var end = target.Node.Position + Vector3.Up * AimLift;
            angle = GTools.GetAngleFromPower(character.shotOffPoint, end, GTools.LaunchSpeed(1, mass), Physics.Gravity.Y, false).X;
            power = 1;
            DrawAssistLine(character.shotOffPoint, power, angle, mass, isAnimation);
        }

        _line.IsShown = show;
    }

    /// <summary>Draws a given throw.</summary>
    public void ChangeAssistLine(bool show, float angle, float power, float mass, bool isAnimation)
    {
        if (data != null)
        {
            (this.power, this.angle) = (power, angle);
            DrawAssistLine(character.shotOffPoint, power, angle, mass, isAnimation);
        }

        _line.IsShown = show;
    }

    public void DrawAssistLine(Vector3 startPos, float powerRatio, float angle, float mass, bool isAnimation)
    {
        _line.Trace(startPos, character.stance.Aim(angle) * GTools.LaunchSpeed(powerRatio, mass));
        if (isAnimation)
            DrawAssitLineWithAimation();
        else
            DrawAssistLineAtOnce();
    }

    /// <summary>The dots pop in one after another, from the hand outward.</summary>
    public void DrawAssitLineWithAimation() => _line.PlaceDots(isAnimated: true);

    public void DrawAssistLineAtOnce() => _line.PlaceDots(isAnimated: false);

    public void DoDestroy()
    {
        _line.Destroy();
        character.pool?.RetrieveInstance(_helperDrawObj);
        _helperDrawObj = null;
    }

    private float? GetPropMass()
    {
        if (data is null || T.SheetData<PropSheetData>().GetRowData(data.prop) is not { } prop)
            return null;
        _helperDrawObj ??= character.pool?.GetInstance(prop.templatePath);
        _helperDrawObj?.SetActive(false);
        return _helperDrawObj?.Get<Rigidbody>()?.Mass;
    }

    private Rigidbody? GetTarget() => character.battleScene?.opponentCharacter?.bodyInfo?.normalDamageRigidbodyList switch
    {
        [_, var second, ..] => second,
        [var only] => only,
        _ => null,
    };
}
