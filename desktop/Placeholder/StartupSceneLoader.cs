using Velmora.Shared;

namespace Velmora.Desktop;

/// <summary>Temporary, until the game shell brings its loader: the two scenes, as all scenes and as the ones loaded at start.</summary>
internal sealed class StartupSceneLoader : SceneLoader
{
    public StartupSceneLoader()
        : base(new[] { StartupScenes.LoaderName, StartupScenes.MainName }, new[] { StartupScenes.LoaderName, StartupScenes.MainName })
    {
    }
}
