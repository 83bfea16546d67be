namespace Tessaro;

/// <summary>
/// The forms of <see cref="T"/> for a game's own subclasses, such as <c>T.UIModule&lt;MyUIModule&gt;()</c>; none when what runs
/// is not of that class. They stand here because a class can't have a property and a method of one name.
/// </summary>
public static class TypedAccessors
{
    extension(T)
    {
        public static X? PoolModule<X>() where X : TPoolModule => T.Module<X>();

        public static X? UIModule<X>() where X : TUIModule => T.Module<X>();

        public static X? SceneMudule<X>() where X : TSceneModule => T.Module<X>();

        public static X? SceneLoaderModule<X>() where X : TSceneLoadModule => T.Module<X>();

        public static X? MsgHandleModule<X>() where X : TMsgHandleModule => T.Module<X>();

        public static X? ArchiveModule<X>() where X : TArchiveModule => T.Module<X>();

        public static X? GameMachine<X>() where X : TGameMachine => TEntry.instance?.gameMachine as X;

        public static X? GameConfig<X>() where X : TConfig => TEntry.instance?.config as X;
    }
}
