using System.Reflection;

namespace Bonkyard.Game;

/// <summary>An object that exists once, made on first use by its private constructor. It outlives restarts.</summary>
public abstract class XSingleton<X> where X : XSingleton<X>
{
    private static readonly PerRun<X> instance = new(Construct);
    private static readonly PerRun<bool> _isActive = new();

    public static X Instance => instance.Value;

    /// <summary>Whether the instance has been made.</summary>
    [KeptOnPurpose("Nothing reads it; subclasses may.")]
    protected static bool isActive => _isActive.Value;

    /// <summary>A hook for subclasses; <see cref="Instance"/> does not call it.</summary>
    public virtual void Create()
    {
    }

    private static X Construct()
    {
        _isActive.Value = true;
        return (X?)typeof(X).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.Invoke(null)
        ?? throw new InvalidOperationException("Non-public ctor() not found!");
    }
}
