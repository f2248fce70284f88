using Velmora.Engine;

namespace Velmora.Shared;

public sealed partial class PopupManager
{
    /// <summary>
    /// Registers every popup below <paramref name="container"/>, inactive ones included, each judged alone:
    /// a popup whose object name and class do not pair up, whose creation step throws, or whose class is
    /// already registered is logged and left out; the others are prepared, switched off, moved under the
    /// manager's object (keeping their local placement) and stored by class.
    /// </summary>
    public void AddPopupsContainer(SceneObject container)
    {
        ArgumentNullException.ThrowIfNull(container);
        CheckInitialized();
        foreach (var view in container.GetComponentsInChildren<PopupView>(includeInactive: true))
            Register(view, container);
    }

    /// <summary>The registered popup of exactly class <typeparamref name="T"/>; a missing one throws "Missing PopupView: …" unless <paramref name="allowNull"/>.</summary>
    public T? GetPopupView<T>(bool allowNull = false) where T : PopupView
    {
        CheckInitialized();
        if (popupViewsByType.TryGetValue(typeof(T), out var view))
            return (T)view;
        if (allowNull)
            return null;
        throw new InvalidOperationException("Missing PopupView: " + typeof(T).Name);
    }

    private void Register(PopupView view, SceneObject container)
    {
        var type = view.GetType();
        if (view.popupName + "PopupView" != type.Name)
        {
            Log.Error(view.popupName + " is the wrong name for " + type.Name);
            return;
        }
        var popupObject = view.SceneObject;
        // Switching it on runs its creation step now; a popup under a switched-off parent is prepared by hand.
        popupObject.SetActive(true);
        if (!view.EnsurePrepared())
        {
            popupObject.SetActive(false);
            return;
        }
        if (popupViewsByType.TryGetValue(type, out var registered))
        {
            Log.Error(ParentName(view) + " contains script " + type.Name + " which is already registered by " + ParentName(registered));
            popupObject.SetActive(false);
            return;
        }
        popupObject.SetActive(false);
        if (!ReferenceEquals(container, SceneObject))
            view.Transform.SetParent(Transform, worldPositionStays: false);
        popupViewsByType[type] = view;
    }

    private static string ParentName(PopupView view) => view.Transform.Parent?.Name ?? "null";
}
