namespace Bonkyard.Game;

/// <summary>The states and the parameter of the arena cameras' animators.</summary>
public static class CameraStates
{
    public const string Opening = "缩小动画";
    public const string Default = "默认动画";
    public const string Aiming = "调节操作";
    public const string KillShot = "击杀镜头动画";
    public const string Fury = "暴怒动画";
    public const string FuryThrow = "暴怒投掷动画";

    /// <summary>The power of the aim or of the throw, 0..1.</summary>
    public const string Power = "power";
}
