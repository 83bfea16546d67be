namespace Tessaro;

/// <summary>A thing to throw.</summary>
public class PropRowData : TRowData
{
    /// <summary>A text key.</summary>
    public int name;

    /// <summary>The sound of its flight.</summary>
    public int motionSound;

    public string icon = "";
    public string templatePath = "";
}

public class PropSheetData : TSheetData<PropRowData>;
