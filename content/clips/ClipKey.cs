namespace Bonkyard.Content;

/// <summary>A key written as a tuple: the time, then one number, three, a vector or a colour, then maybe an ease.</summary>
public readonly record struct ClipKey(float Time, Vector4 Value, Ease Ease = Ease.InOutSine)
{
    /// <summary>One number stands for all axes, as a scale wants it.</summary>
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator ClipKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value), key.Ease);

    public static implicit operator ClipKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0));

    public static implicit operator ClipKey((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0), key.Ease);

    public static implicit operator ClipKey((float Time, Vector3 Value) key) => new(key.Time, key.Value.AsVector4());

    public static implicit operator ClipKey((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, key.Value.AsVector4(), key.Ease);

    public static implicit operator ClipKey((float Time, Color Value) key) => new(key.Time, key.Value.ToVector());

    public static implicit operator ClipKey((float Time, bool Value) key) =>
        new(key.Time, new Vector4(key.Value ? 1 : 0), Ease.Hold);
}

/// <summary>A pose at a time, written as a tuple, maybe with the ease that reaches it.</summary>
public readonly record struct PoseKey(float Time, Pose Pose, Ease Ease = Ease.InOutSine)
{
    public static implicit operator PoseKey((float Time, Pose Pose) key) => new(key.Time, key.Pose);

    public static implicit operator PoseKey((float Time, Pose Pose, Ease Ease) key) => new(key.Time, key.Pose, key.Ease);
}
