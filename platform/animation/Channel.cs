using System.Reflection;

namespace Bonkyard.Platform;

/// <summary>One animated property of one object, read and written as four numbers.</summary>
internal sealed class Channel(EngineObject owner, Func<Vector4> read, Action<Vector4> write, bool isRotation = false)
{
    private bool _isClaimed;
    private bool _isHeld;

    /// <summary>What the property was before clips took hold of it.</summary>
    public Vector4 Rest { get; private set; }

    /// <exception cref="InvalidOperationException">The object has no such property that clips can drive.</exception>
    public static Channel Open(EngineObject owner, string name)
    {
        if (owner is Node node && name == Track.Active)
            return new Channel(node, () => new Vector4(node.ActiveSelf ? 1 : 0), v => node.SetActive(v.X >= 0.5f));

        var property = owner.GetType().GetProperty(name);
        var type = property is { CanRead: true, CanWrite: true } ? property.PropertyType : null;
        return type == typeof(float) ? Of<float>(owner, property!, v => new Vector4(v), v => v.X)
            : type == typeof(bool) ? Of<bool>(owner, property!, v => new Vector4(v ? 1 : 0), v => v.X >= 0.5f)
            : type == typeof(Vector2) ? Of<Vector2>(owner, property!, v => v.AsVector4(), v => v.AsVector2())
            : type == typeof(Vector3) ? Of<Vector3>(owner, property!, v => v.AsVector4(), v => v.AsVector3())
            : type == typeof(Quaternion) ? Of<Quaternion>(owner, property!, v => v.AsVector4(), v => v.AsQuaternion())
            : type == typeof(Color) ? Of<Color>(owner, property!, v => v.ToVector(), v => Color.From(Saturate(v)))
            : throw new InvalidOperationException($"{owner} has no property {name} that a clip can drive.");
    }

    /// <summary>Says that a clip drives the property in this update.</summary>
    public void Claim()
    {
        if (!_isHeld && !owner.IsDestroyed)
            Rest = read();
        _isClaimed = _isHeld = true;
    }

    public Vector4 Combine(Vector4 below, Vector4 value, TrackMode mode)
    {
        if (!isRotation)
            return mode switch { TrackMode.Add => below + value, TrackMode.Multiply => below * value, _ => value };
        var turn = Rotations.Euler(value.AsVector3());
        return (mode == TrackMode.Replace ? turn : below.AsQuaternion() * turn).AsVector4();
    }

    public Vector4 Blend(Vector4 from, Vector4 to, float weight) =>
        isRotation ? Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), weight).AsVector4() : Vector4.Lerp(from, to, weight);

    /// <summary>Shows the value. A property that no clip drives any more gets its rest value once, and is then left alone.</summary>
    public void Apply(Vector4 value)
    {
        if (_isHeld && !owner.IsDestroyed)
            write(_isClaimed ? value : Rest);
        (_isHeld, _isClaimed) = (_isClaimed, false);
    }

    private static Vector4 Saturate(Vector4 v) => Vector4.Clamp(v, Vector4.Zero, Vector4.One);

    private static Channel Of<T>(EngineObject owner, PropertyInfo property, Func<T, Vector4> pack, Func<Vector4, T> unpack)
    {
        var get = property.GetMethod!.CreateDelegate<Func<T>>(owner);
        var set = property.SetMethod!.CreateDelegate<Action<T>>(owner);
        return new Channel(owner, () => pack(get()), value => set(unpack(value)), typeof(T) == typeof(Quaternion));
    }
}
