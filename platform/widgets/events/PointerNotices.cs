namespace Bonkyard.Platform;

// A notice goes to the nearest node, from the graphic that was hit upwards, that has a running component which takes it,
// and there to every such component. Only entering and leaving are told to all nodes on the way up.

/// <summary>The pointer as a widget hears of it, in screen units.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it came in this frame.</param>
/// <param name="PressPosition">Where it last went down.</param>
/// <param name="Wheel">Notches in this frame; positive is away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, float Wheel);

public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told to the node that heard the press, wherever it ends, and also when a drag takes it away.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and its release on the same node, with no drag of another node between them.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Heard only on a node that also has an <see cref="IDrag"/>.</summary>
public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Told in each frame of a drag in which the pointer moved.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDrag
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IWheel
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>A press made this node the selected one.</summary>
public interface ISelect
{
    void OnSelect();
}

/// <summary>Told in each frame while the node is the selected one.</summary>
public interface IUpdateSelected
{
    void OnUpdateSelected();
}
