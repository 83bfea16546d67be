namespace Tessaro;

/// <summary>A throw.</summary>
public class SkillRowData : TRowData
{
    public int type;
    public int flyType;
    public float damage;
    public int prop;

    /// <summary>The scale of the thrown prop.</summary>
    public float size;
}

public class SkillSheetData : TSheetData<SkillRowData>;
