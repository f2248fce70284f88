using System.Collections;
using System.Globalization;
using Velmora.Engine;

namespace Velmora.Shared;

public abstract partial class SceneLoader
{
    /// <summary>
    /// Real seconds a scene load may take before the loader gives up on it and goes on with the next one.
    /// Loads here finish within a few frames; one that has not after this long is stuck behind a held load.
    /// </summary>
    public const float SCENE_LOAD_TIMEOUT = 30f;

    /// <summary>Initialises, then loads the waiting scenes one after another.</summary>
    public void Load()
    {
        Initialize();
        StartRoutine(LoadNextSceneCo());
    }

    /// <summary>Queues one more scene (unless it is loaded or waits already) and drives the loading until nothing waits.</summary>
    public IEnumerator LoadSceneCo(string sceneName)
    {
        ArgumentNullException.ThrowIfNull(sceneName);
        if (!loaded.Contains(sceneName) && !waiting.Contains(sceneName))
            waiting.Add(sceneName);
        while (true)
        {
            if (waiting.Count == 0)
            {
                AllScenesLoaded();
                yield break;
            }
            if (sceneNameCurrentlyLoading is null && !Enabled)
            {
                Enabled = true;
                yield return LoadNextSceneCo();
            }
            else
            {
                yield return null;
            }
        }
    }

    /// <summary>Unloads a loaded scene other than the loader's own and waits until it is gone.</summary>
    public IEnumerator UnloadSceneCo(string sceneName)
    {
        if (!loaded.Contains(sceneName) || sceneName == ownSceneName)
            yield break;
        loaded.Remove(sceneName);
        var operation = SceneManager.UnloadSceneAsync(sceneName);
        while (!operation.IsDone)
            yield return null;
    }

    /// <summary>
    /// Loads the waiting scenes one at a time, in order, skipping loaded ones, each additively; ends at once
    /// while another drive is loading. A scene that fails to load, or has not loaded after
    /// <see cref="SCENE_LOAD_TIMEOUT"/> real seconds, is logged and the next one goes on; one that finishes
    /// late is still set up then.
    /// </summary>
    private IEnumerator LoadNextSceneCo()
    {
        if (sceneNameCurrentlyLoading is not null)
            yield break;
        while (true)
        {
            if (waiting.Count == 0)
            {
                AllScenesLoaded();
                yield break;
            }
            string name = waiting[0];
            waiting.RemoveAt(0);
            if (loaded.Contains(name))
                continue;
            sceneNameCurrentlyLoading = name;
            var operation = SceneManager.LoadSceneAsync(name, LoadSceneMode.Additive);
            double deadline = Time.RealTimeSinceStartupAsDouble + SCENE_LOAD_TIMEOUT;
            while (!operation.IsDone && Time.RealTimeSinceStartupAsDouble < deadline)
                yield return null;
            if (!operation.IsDone)
            {
                Log.Error("SceneLoader: " + name + " not loaded after " + SCENE_LOAD_TIMEOUT.ToString(CultureInfo.InvariantCulture) + " seconds");
                operation.Completed += late =>
                {
                    if (!late.Failed)
                        Loaded(name);
                };
            }
            else if (operation.Failed)
            {
                Log.Error("SceneLoader: " + name + " could not be loaded");
            }
            else
            {
                Loaded(name);
            }
            sceneNameCurrentlyLoading = null;
        }
    }

    private void Loaded(string name)
    {
        loaded.Add(name);
        try
        {
            PostProcessScene(name);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
