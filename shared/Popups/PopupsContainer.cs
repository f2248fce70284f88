using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// Hands the popups below its object to the popup manager once the manager exists and is initialised,
/// for popups that live in another scene than the manager.
/// </summary>
public sealed class PopupsContainer : Component
{
    protected override void Start() => StartRoutine(RegisterWhenReadyCo());

    private IEnumerator RegisterWhenReadyCo()
    {
        while (PopupManager.instance is not { initialized: true })
            yield return null;
        PopupManager.instance!.AddPopupsContainer(SceneObject);
    }
}
