namespace Tessaro;

public partial class TEntry
{
    // In the order in which they are driven. No two are of one class, or of a class and its subclass.
    private readonly List<TModule> _modules = [];

    /// <summary>Registers a module at the end of the order. It takes the place of a module of its base class.</summary>
    public void AddModule(TModule targetModule)
    {
        var type = targetModule.GetType();
        if (_modules.Find(module => type.IsSubclassOf(module.GetType())) is { } replaced)
        {
            replaced.DoDestroy();
            _modules.Remove(replaced);
            T.Trace($"使用 {type} 替换 {replaced.GetType()}");
        }

        if (_modules.Find(type.IsInstanceOfType) is not { } rival)
            _modules.Add(targetModule);
        else if (rival.GetType() == type)
            Log.Error($"重复添加{type}!");
        else if (T.logEnable)
            Log.Warning("模块父类需要替换子类模块，Are you sure？");
    }

    public X? GetModule<X>() where X : TModule
    {
        foreach (var module in _modules)
        {
            if (module is X match)
                return match;
        }

        return null;
    }

    /// <summary>Tears the framework down for a restart: first the game's own modules, then those that they stand on.</summary>
    public void TDestroy()
    {
        if (gameMachine is null)
            return;
        TModule?[] foundation =
        [
            GetModule<TCallBackModule>(), GetModule<TSceneModule>(), GetModule<TSceneLoadModule>(), GetModule<TUIModule>(),
            GetModule<TAudioModule>(), GetModule<TPoolModule>(), GetModule<TLoadModule>(),
        ];
        foreach (var module in _modules.Except(foundation).Concat(foundation))
            TLogic.DestroyIfLive(module);
        _modules.Clear();
        TLogic.DestroyIfLive(gameMachine);
        gameMachine = null;
    }

    protected virtual void AddAllModules()
    {
        AddModule(new TArchiveModule());
        AddModule(new TLoadModule());
        AddModule(new TCallBackModule());
        AddModule(new TPoolModule());
        AddModule(new TAudioModule());
        AddModule(new TUIModule());
        AddModule(new TSceneLoadModule());
        AddModule(new TSceneModule());
    }

    private void Drive(Action<TLogic> pass)
    {
        if (gameMachine is null)
            return;
        var world = World.Current;
        world.Guard<TLogic>(gameMachine, pass);
        for (int i = 0, count = _modules.Count; i < count && i < _modules.Count; i++)
            world.Guard<TLogic>(_modules[i], pass);
    }
}
