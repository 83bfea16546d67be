/*
 * Checks the service's dependencies when the component starts, and activates it only if they are
 * Available; any other status is logged instead.
 */
namespace Bonkyard.Game;

/// <summary>Starts the app-analytics service, from the launch scene.</summary>
public sealed class GFireBaseInit : Component
{
    protected override void OnStart() => Services.AppAnalytics.CheckDependencies(static status =>
    {
        if (status == DependencyStatus.Available)
            Services.AppAnalytics.Activate();
        else
            Log.Error($"App analytics can't start, as its dependencies are {status}.");
    });
}
