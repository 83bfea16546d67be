namespace Tessaro;

/// <summary>Turns a node's contact notices into events, to which plain objects can subscribe.</summary>
public abstract class TContactDivertor : Component
{
    // Looked up on first use, so that it also works on a node that has not been active yet.
    public Rigidbody? rigidbody => field ??= Get<Rigidbody>();

    public Collider? collider => field ??= Get<Collider>();
}

public sealed class TCollision3DDivertor : TContactDivertor, ICollisionNotices
{
    public event Action<TCollision3DDivertor, Collision>? onCollision3DEnter;

    public event Action<TCollision3DDivertor, Collision>? onCollision3DStay;

    public event Action<TCollision3DDivertor, Collision>? onCollision3DExit;

    void ICollisionNotices.OnCollisionEnter(Collision collision) => onCollision3DEnter?.Invoke(this, collision);

    void ICollisionNotices.OnCollisionStay(Collision collision) => onCollision3DStay?.Invoke(this, collision);

    void ICollisionNotices.OnCollisionExit(Collision collision) => onCollision3DExit?.Invoke(this, collision);
}

public sealed class TTrigger3DDivertor : TContactDivertor, ITriggerNotices
{
    public event Action<Collider>? onTrigger3DEnter;

    public event Action<Collider>? onTrigger3DStay;

    public event Action<Collider>? onTrigger3DExit;

    void ITriggerNotices.OnTriggerEnter(Collider other) => onTrigger3DEnter?.Invoke(other);

    void ITriggerNotices.OnTriggerStay(Collider other) => onTrigger3DStay?.Invoke(other);

    void ITriggerNotices.OnTriggerExit(Collider other) => onTrigger3DExit?.Invoke(other);
}
