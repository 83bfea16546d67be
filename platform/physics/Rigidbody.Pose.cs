namespace Bonkyard.Platform;

// Between the body and its node.
public sealed partial class Rigidbody
{
    // Less than this is rounding, as when a node gets another parent and keeps its place.
    private const float SmallestMoveSquared = 1e-4f * 1e-4f;

    private BodyPose _pose;
    private BodyPose _poseBefore;
    private BodyPose _shown;
    private Matrix4x4 _shownMatrix;
    private bool _teleported;

    internal BodyPose TruePose
    {
        get
        {
            FollowNode();
            return _pose;
        }
    }

    /// <summary>Takes over whatever somebody else did to the node since it was last placed here.</summary>
    internal void FollowNode()
    {
        if (Node.ToWorld == _shownMatrix)
            return;
        var (position, rotation) = (Node.Position, Node.Rotation);
        bool moved = Vector3.DistanceSquared(position, _shown.Position) > SmallestMoveSquared;
        bool turned = (rotation - _shown.Rotation).LengthSquared() > SmallestMoveSquared;
        RememberShown();
        if (!moved && !turned)
            return;
        _poseBefore = _pose = new BodyPose(moved ? position : _pose.Position, turned ? Quaternion.Normalize(rotation) : _pose.Rotation);
        _teleported = true;
        WakeUp();
    }

    /// <summary>Places the node that far through the last step. Bodies above this one must have been shown already.</summary>
    internal void Show(float progress)
    {
        if (IsSleeping && _poseBefore == _pose && Node.ToWorld == _shownMatrix)
            return;
        if (IsSleeping)
            _poseBefore = _pose;
        Node.Position = Vector3.Lerp(_poseBefore.Position, _pose.Position, progress);
        Node.Rotation = Quaternion.Lerp(_poseBefore.Rotation, _pose.Rotation, progress);
        RememberShown();
    }

    private void StartAtNode()
    {
        RememberShown();
        _poseBefore = _pose = _shown with { Rotation = Quaternion.Normalize(_shown.Rotation) };
    }

    private void RememberShown() => (_shown, _shownMatrix) = (new BodyPose(Node.Position, Node.Rotation), Node.ToWorld);
}
