using System.Globalization;
using Velmora.Engine;

namespace Velmora.Shared.Tests.Popups;

/// <summary>
/// A popup manager on its own object with the dispatcher running, frames of 0.1 s, and a journal that the
/// recording popups write their steps into with the game time they ran at.
/// </summary>
internal sealed class PopupScene : IDisposable
{
    public PopupScene()
    {
        Shared = new SharedGame(frameTime: 0.1f);
        StartTime = Time.GameTimeAsDouble;
        var managerObject = new SceneObject("Popups", typeof(RoutineQueueComponent));
        Manager = managerObject.AddComponent<PopupManager>();
    }

    public SharedGame Shared { get; }

    public Velmora.TestHost.TestGame Game => Shared.Game;

    public PopupManager Manager { get; }

    public List<string> Journal { get; } = new();

    public double StartTime { get; }

    /// <summary>Game seconds since the scene was made, as the journal writes them.</summary>
    public string Now => (Time.GameTimeAsDouble - StartTime).ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>A popup object saved switched off under <paramref name="parent"/> (the manager's object by default).</summary>
    public T Add<T>(string name, SceneObject? parent = null) where T : RecordingPopupView, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent((parent ?? Manager.SceneObject).Transform, false);
        obj.SetActive(false);
        var view = obj.AddComponent<T>();
        view.Scene = this;
        return view;
    }

    public void Dispose() => Shared.Dispose();
}
