/*
 * Builds a character twice from one template: Standing, whose kinematic limbs follow their nodes,
 * and Fallen, an inactive copy with free limbs and joints. A hit on a standing limb reaches that
 * limb's ContactLog, which calls Fall to swap the two and pass the impulse to the limb of the same
 * name. Limb names must therefore be unique within the template. Fear logs what enters the wide
 * trigger around the character.
 */
namespace Bonkyard.Tests;

/// <summary>A character 1.2 tall with a huge head: kinematic until a prop strikes it, when a ragdoll takes its place.</summary>
internal sealed class Dummy
{
    public Dummy(Vector3 at)
    {
        var template = Template();
        var root = new Node("character") { LocalPosition = at, LocalEuler = new Vector3(0, -130, 0) }.Spawn();
        Standing = template.Instantiate(root);
        Fallen = template.Clone();
        // Switched off before it joins the spawned root, so the ragdoll does not go live beside
        // Standing.
        Fallen.SetActive(false);
        Fallen.SetParent(root, keepWorld: false);
        // The pelvis comes first, and tests rely on Limbs[0] being it. Inactive nodes must be
        // asked for, since Fallen is switched off.
        Limbs = Fallen.GetAllBelow<Rigidbody>(includeInactive: true);
        Limbs.ForEach(limb => limb.IsKinematic = false);

        // Arms flung up beyond their limits and into the head, as a careless pose would have them.
        Fallen.FindBelow("arm1")!.LocalEuler = new Vector3(0, 0, 150);
        Fallen.FindBelow("arm-1")!.LocalEuler = new Vector3(0, 0, -120);
        Fallen.FindBelow("shin1")!.LocalEuler = new Vector3(40, 0, 0);

        Fear = Standing.Add<ContactLog>();
        foreach (var limb in Standing.GetAllBelow<Rigidbody>())
            limb.Node.Add<ContactLog>().OnHit = collision => Fall(limb.Name, collision.Impulse);
    }

    public Node Standing { get; }

    public Node Fallen { get; }

    public List<Rigidbody> Limbs { get; }

    public ContactLog Fear { get; }

    public int Falls { get; private set; }

    public void Fall(string struck, Vector3 impulse)
    {
        // Standing goes before Fallen comes, as both fill the same space. The impulse is added
        // last, to a limb that is already active.
        Falls++;
        Standing.SetActive(false);
        Fallen.SetActive(true);
        Fallen.FindBelow(struck)!.Get<Rigidbody>()!.AddImpulse(impulse);
    }

    /// <summary>
    /// Heights add up from the soles at 0: the shin hangs from 0.36 - 0.05 - 0.14 = 0.17 and its
    /// capsule reaches 0.17 lower. The head's centre is at 0.36 + 0.08 + 0.22 + 0.27 = 0.93, its
    /// top at 1.2.
    /// </summary>
    private static Node Template()
    {
        var model = new Node("model").With(new CapsuleCollider { IsTrigger = true, Center = new(0, 0.6f, 0), Radius = 1, Height = 2.4f });
        var pelvis = Limb(model, "pelvis", new(0, 0.36f, 0), 3, new SphereCollider { Radius = 0.14f });
        var chest = Limb(pelvis, "chest", new(0, 0.08f, 0), 3, new SphereCollider { Radius = 0.15f, Center = new(0, 0.1f, 0) },
            new BallJoint { SwingLimit = 25, TwistLimit = 20 });
        Limb(chest, "head", new(0, 0.22f, 0), 3, new SphereCollider { Radius = 0.27f, Center = new(0, 0.27f, 0) },
            new BallJoint { SwingLimit = 35, TwistLimit = 40 });
        foreach (int side in new[] { 1, -1 })
        {
            var arm = Limb(chest, $"arm{side}", new(0.2f * side, 0.17f, 0), 0.8f, Bone(0.14f), new BallJoint { SwingLimit = 110 });
            Limb(arm, $"forearm{side}", new(0, -0.14f, 0), 0.7f, Bone(0.14f), new HingeJoint { Axis = Vector3.Left, MaxAngle = 120 });
            var thigh = Limb(pelvis, $"thigh{side}", new(0.08f * side, -0.05f, 0), 1.1f, Bone(0.14f), new BallJoint { SwingLimit = 65 });
            Limb(thigh, $"shin{side}", new(0, -0.14f, 0), 0.9f, Bone(0.13f), new HingeJoint { Axis = Vector3.Right, MaxAngle = 110 });
        }

        return model;
    }

    /// <summary>
    /// Hangs down from the node's origin and sticks out 0.04 beyond each end, so neighbouring bones
    /// overlap at their joint.
    /// </summary>
    private static CapsuleCollider Bone(float length) => new() { Radius = 0.06f, Height = length + 0.08f, Center = new(0, -length / 2, 0) };

    private static Node Limb(Node parent, string name, Vector3 at, float mass, Collider shape, Joint? joint = null)
    {
        var node = new Node(name) { LocalPosition = at };
        parent.With(node.With(new Rigidbody { Mass = mass, IsKinematic = true, Drag = 0.5f, AngularDrag = 0.5f }, shape));
        // Connected once the limb hangs in its place below the parent, as the joint's limits count
        // from this rest pose. The pelvis has no joint, since the model above it has no body.
        if (joint != null)
            node.Add(joint).Connect(parent.Get<Rigidbody>()!);
        return node;
    }
}
