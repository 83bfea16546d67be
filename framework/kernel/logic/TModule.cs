namespace Tessaro;

/// <summary>A logic that keeps other logics by their class. Registering one does not put it on the drive list.</summary>
public class TModule : TLogic
{
    private readonly List<Type> _logicTypeList = [];
    private readonly Dictionary<Type, List<TLogic>> _type2LogicListDict = [];
    private readonly List<TLogic> _allLogicList = [];

    /// <summary>The classes that have a logic, in the order of their first registration.</summary>
    public ListView<Type> logicTypeList => new(_logicTypeList);

    public IReadOnlyDictionary<Type, List<TLogic>> type2LogicListDict => _type2LogicListDict;

    public ListView<TLogic> allLogicList => new(_allLogicList);

    /// <summary>Called once, when all modules are registered.</summary>
    public virtual void Initialize()
    {
    }

    /// <param name="logic">Is registered under its own class.</param>
    /// <param name="replaceParent">Whether the logics of its first registered base class are destroyed to make way.</param>
    /// <returns>False for none, and for a logic that is registered already.</returns>
    public virtual bool AddLogic(TLogic? logic, bool replaceParent = true)
    {
        if (logic is null)
            return false;
        var type = logic.GetType();
        if (replaceParent && _logicTypeList.Find(type.IsSubclassOf) is { } parent)
        {
            T.Trace($"{parent} 被 {type} 替换!");
            RemoveOneLogic(parent, destroy: true);
        }

        if (!_type2LogicListDict.TryGetValue(type, out var logics))
        {
            _type2LogicListDict[type] = logics = [];
            _logicTypeList.Add(type);
        }

        if (logics.Contains(logic))
            return false;
        logics.Add(logic);
        _allLogicList.Add(logic);
        return true;
    }

    /// <summary>The first logic of that class, or else of the first registered class that derives from it.</summary>
    public TLogic? GetLogic(Type type)
    {
        if (_type2LogicListDict.TryGetValue(type, out var logics))
            return logics[0];
        foreach (var registered in _logicTypeList)
        {
            if (registered.IsSubclassOf(type))
                return _type2LogicListDict[registered][0];
        }

        return null;
    }

    /// <inheritdoc cref="GetLogic(Type)"/>
    public X? GetLogic<X>() where X : TLogic => GetLogic(typeof(X)) as X;

    public virtual void RemoveOneLogic(TLogic? logic, bool destroy)
    {
        if (logic != null && _allLogicList.Contains(logic))
            Unregister(logic, destroy);
    }

    /// <summary>Unregisters every logic of exactly that class.</summary>
    public virtual void RemoveOneLogic(Type? targetType, bool destroy)
    {
        while (targetType != null && _type2LogicListDict.TryGetValue(targetType, out var logics))
            Unregister(logics[0], destroy);
    }

    public override void DoDestroy()
    {
        // The logics can still find each other while they go.
        while (_allLogicList is [var logic, ..])
        {
            DestroyIfLive(logic);
            _allLogicList.Remove(logic);
        }

        _logicTypeList.Clear();
        _type2LogicListDict.Clear();
        base.DoDestroy();
    }

    private void Unregister(TLogic logic, bool destroy)
    {
        var type = logic.GetType();
        var logics = _type2LogicListDict[type];
        logics.Remove(logic);
        _allLogicList.Remove(logic);
        if (logics.Count == 0)
        {
            _type2LogicListDict.Remove(type);
            _logicTypeList.Remove(type);
        }

        RemoveFromDirveList(logic);
        if (destroy)
            DestroyIfLive(logic);
    }
}
