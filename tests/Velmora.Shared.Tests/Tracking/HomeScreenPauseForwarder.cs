using Velmora.Engine;

namespace Velmora.Shared.Tests.Tracking;

/// <summary>
/// Stands in for the game shell's home screen, the one route by which the app's pauses reach the
/// tracking hub: once the hub is initialised, each pause and resume is reported, and a failure in the
/// report is logged and goes no further.
/// </summary>
public sealed class HomeScreenPauseForwarder : Component
{
    public static HomeScreenPauseForwarder Add() => new SceneObject("Home screen").AddComponent<HomeScreenPauseForwarder>();

    protected override void OnApplicationPause(bool paused)
    {
        if (!SharedTracking.initialized)
            return;
        try
        {
            SharedTracking.instance.TrackApplicationPause(paused);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
