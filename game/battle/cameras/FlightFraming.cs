namespace Bonkyard.Game;

/// <summary>
/// Places the flight camera about the prop that it follows. It leaves room ahead of the prop, keeps the ground in the picture
/// for as long as it can, and closes in when time slows down for a knock-out.
/// </summary>
public sealed class FlightFraming : Component, ILateUpdate
{
    // Shares of the picture's height above its middle: the ground under a low prop, and the top of the prop's room, under the readout.
    private const float GroundLine = -0.2f, PropLine = 0.115f;

    // How softly the camera starts to rise with the prop, as a share of the picture's height.
    private const float Softness = 0.12f;

    private const float RetreatPerHeight = 0.4f, MostRetreat = 4.5f;
    private const float LeadSeconds = 0.08f, MostLeadShare = 0.13f;
    private const float SlowMotionCloseness = 0.5f;
    private const float EaseSeconds = 0.2f;

    private Node? _prop;
    private float _lead, _closeness;

    /// <summary>From the play line while the prop is low. The camera's animator sets it by the power of the throw.</summary>
    [Saved]
    public float Distance { get; set; }

    void ILateUpdate.OnLateUpdate()
    {
        if (Get<VirtualCamera>() is not { } camera || Time.Scale == 0)
            return;
        if (camera.Follow != _prop)
            (_prop, _lead, _closeness) = (camera.Follow, 0, 1);
        if (_prop.IfAlive() is not { } prop)
            return;

        float ease = 1 - MathF.Exp(-Time.UnscaledDelta / EaseSeconds);
        _lead = float.Lerp(_lead, (prop.Get<Rigidbody>()?.Velocity.X ?? 0) * LeadSeconds, ease);
        _closeness = float.Lerp(_closeness, Maths.Lerp(SlowMotionCloseness, 1, Time.Scale), ease);

        float height = prop.Position.Y;
        float distance = (Distance + SoftLimit(height * RetreatPerHeight, MostRetreat)) * _closeness;
        float view = 2 * distance * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad);
        float middle = SoftMax(-GroundLine * view, height - PropLine * view, Softness * view);
        float lead = SoftLimit(_lead, MostLeadShare * view);
        var sight = Node.Rotation.Rotate(Vector3.Forward);
        camera.Offset = new Vector3(lead, middle - height, 0) - sight * (distance / sight.Z);
    }

    // Soft, as a hard limit would be felt as a jerk.
    private static float SoftLimit(float value, float most) => most * MathF.Tanh(value / most);

    private static float SoftMax(float a, float b, float softness) => (a + b + float.Hypot(a - b, softness)) / 2;
}
