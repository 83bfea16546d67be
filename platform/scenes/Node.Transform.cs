/*
 * Holds a node's place relative to its parent and works out its place in the world on demand. Only
 * the local values are saved; world setters turn their value into a local one through the parent.
 * A change marks the node and its descendants stale, and the next world read recomputes the cached
 * matrix, rotation and scale, parents first. Code that writes a local field or changes the parent
 * must therefore call Invalidate.
 */
namespace Bonkyard.Platform;

public partial class Node
{
    [Saved]
    private Vector3 _localPosition;

    [Saved]
    private Quaternion _localRotation = Quaternion.Identity;

    [Saved]
    private Vector3 _localScale = Vector3.One;

    private Matrix4x4 _toWorld;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    /// <summary>
    /// Starts true, so that the first world read computes the three cached values above.
    /// </summary>
    private bool _stale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            Place(value);
            OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        // Undoes the parent's rotation, the left factor in Fresh. The conjugate is the inverse
        // only for unit quaternions.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to this node; exact unless an uneven scale stands above a rotation.</summary>
    public Vector3 WorldScale => Fresh()._worldScale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.Forward);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    /// <summary>From this node's space to the world's, for row vectors.</summary>
    public ref readonly Matrix4x4 ToWorld => ref Fresh()._toWorld;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>A node that is scaled to nothing has only its origin to answer with.</summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        // Undoes the transforms from the root down, and here translation, then rotation, then
        // scale. At position 1 and scale 2 on x, unrotated under no parent, world x 5 gives (5 -
        // 1) / 2 = 2.
        var offset = Quaternion.Conjugate(_localRotation).Rotate((Parent?.PointToLocal(world) ?? world) - _localPosition);
        return Divide(offset, _localScale, Vector3.Zero);
    }

    /// <summary>Sets the local position without calling <see cref="OnMoved"/>.</summary>
    private protected void Place(Vector3 localPosition)
    {
        _localPosition = localPosition;
        Invalidate();
    }

    private protected virtual void OnMoved()
    {
    }

    private protected virtual void OnParentChanged()
    {
    }

    /// <summary>
    /// Works per axis, so one zero divisor leaves the other axes' quotients intact.
    /// </summary>
    private static Vector3 Divide(Vector3 a, Vector3 b, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(b, Vector3.Zero), whereZero, a / b);

    private void RestoreWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        // World scale 6 under a parent of scale 2 gives 3. On an axis where the parent's scale is
        // 0, the local scale stays as it was.
        LocalScale = Divide(scale, Parent?.WorldScale ?? Vector3.One, _localScale);
    }

    // Below a stale node all is stale already, so a skeleton that moves bone by bone is marked only once.
    private void Invalidate()
    {
        if (_stale)
            return;
        _stale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private Node Fresh()
    {
        if (!_stale)
            return this;
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        // Refreshing the parent first means that a fresh node never has a stale ancestor, which
        // Invalidate relies on when it stops early. With row vectors the local matrix stands on
        // the left.
        if (Parent?.Fresh() is { } parent)
            (_toWorld, _rotation, _worldScale) = (local * parent._toWorld, parent._rotation * _localRotation, parent._worldScale * _localScale);
        else
            (_toWorld, _rotation, _worldScale) = (local, _localRotation, _localScale);
        _stale = false;
        return this;
    }
}
