namespace Tessaro;

/// <summary>The strength of the computer's character.</summary>
public class CharacterdataRowData : TRowData
{
    public float normaldamage;
    public float furydamage;
    public float maxHp;
}

public class CharacterdataSheetData : TSheetData<CharacterdataRowData>;
