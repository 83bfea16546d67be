namespace Bonkyard.Game;

/// <summary>Part of an effect: jolts the arena's camera whenever the effect shows.</summary>
public sealed class CameraJolt : Component
{
    [Saved]
    public float Degrees { get; set; }

    protected override void OnEnable()
    {
        foreach (var rig in World.Current.Enabled<CameraRig>())
            rig.Jolt(Degrees);
    }
}
