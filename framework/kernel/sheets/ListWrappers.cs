/*
 * Gives each element type a closed, non-generic class around one list. The parsers of TSheetData
 * put such wrappers around inner lists that they have just built, so a list of lists becomes a
 * list of objects.
 */
namespace Tessaro;

/// <summary>An inner list of a cell that holds a list of lists.</summary>
public abstract class BaseList<X>
{
    public List<X> list = [];
}

public sealed class BaseByteList : BaseList<byte>;

public sealed class BaseIntList : BaseList<int>;

public sealed class BaseFloatList : BaseList<float>;

public sealed class BaseBoolList : BaseList<bool>;

public sealed class BaseStringList : BaseList<string>;

/// <summary>
/// Goes one level deeper: its entries are themselves wrappers.
/// </summary>
public sealed class BaseByteListList : BaseList<BaseByteList>;

public sealed class BaseIntListList : BaseList<BaseIntList>;

public sealed class BaseFloatListList : BaseList<BaseFloatList>;

public sealed class BaseBoolListList : BaseList<BaseBoolList>;

public sealed class BaseStringListList : BaseList<BaseStringList>;
