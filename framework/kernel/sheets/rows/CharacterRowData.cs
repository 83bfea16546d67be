namespace Tessaro;

/// <summary>A playable character.</summary>
public class CharacterRowData : TRowData
{
    /// <summary>Its place in lists.</summary>
    public int index;

    /// <summary>A text key.</summary>
    public int name;

    /// <summary>A text key.</summary>
    public int des;

    /// <summary>How it is obtained; 99 first means owned from the start.</summary>
    public List<int> getWays = [];

    /// <summary>What the computer's profiles choose by.</summary>
    public int type;

    public int normalSkill;
    public int furySkill;
    public List<int> hitSounds = [];
    public List<int> dieSounds = [];
    public List<int> angrySounds = [];
    public List<int> danceSounds = [];
    public List<int> fearSounds = [];
    public int baseHp;

    /// <summary>Its sprites on the map and the matching screen.</summary>
    public List<string> showIcons = [];

    public string headicon = "";
    public string templatePath = "";
}

public class CharacterSheetData : TSheetData<CharacterRowData>;
