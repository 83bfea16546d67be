namespace Bonkyard.Game;

/// <summary>The kinds of chest, and the sorts of the rows of the box sheet.</summary>
public enum EBoxType
{
    None,
    RandomDiamond,
    FreeDiamond,
    FreeCharater,
}

/// <summary>Only the lottery's log line knows it.</summary>
public enum EAwardSort
{
    None,
    Gold,
    Character,
}

public static class BoxRows
{
    extension(BoxRowData row)
    {
        public EBoxType sort => (EBoxType)row.boxSort;
    }
}
