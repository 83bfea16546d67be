namespace Bonkyard.Platform;

public enum CollisionMode
{
    /// <summary>The step is cut up while the body is fast and near something, so that it passes through nothing.</summary>
    Continuous,

    /// <summary>The body looks for contacts once a step.</summary>
    Discrete,
}
