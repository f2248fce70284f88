using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared;

public sealed partial class PopupManager
{
    /// <summary>Fills in the registered popup <typeparamref name="T"/> with <paramref name="onOpen"/>, then opens it; returns it.</summary>
    public T OpenPopup<T>(Action<T>? onOpen = null) where T : PopupView
    {
        var view = GetPopupView<T>()!;
        onOpen?.Invoke(view);
        OpenPopup(view);
        return view;
    }

    /// <summary>
    /// Opens the popup: it is drawn above its siblings and counts as open at once; its open steps
    /// (<c>Open</c>, its open animation, a frame, <c>OpenFinished</c>) run after every step queued before.
    /// An open popup throws "… already open!" and nothing changes.
    /// </summary>
    public void OpenPopup(PopupView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        CheckInitialized();
        if (openPopupViews.Contains(view))
            throw new InvalidOperationException(view.GetType().FullName + " already open!");
        Raise(onBeforeOpenPopup, view);
        view.Transform.SetAsLastSibling();
        openPopupViews.Add(view);
        routineQueueComponent.QueueRoutine(OpenStepsCo(view));
    }

    /// <summary>Opens popup <typeparamref name="T"/> now when no popup is open, else once the open ones have closed; returns it.</summary>
    public T QueuePopup<T>() where T : PopupView
    {
        var view = GetPopupView<T>()!;
        if (openPopupViews.Count == 0)
            OpenPopup(view);
        else
            queuedPopupViews.Enqueue(view);
        return view;
    }

    /// <summary>Opens popup <typeparamref name="T"/> as <see cref="OpenPopup{T}"/> does and ends in the first frame step after it was asked to close, before its close animation.</summary>
    public IEnumerator OpenAndWaitForPopupCo<T>(Action<T>? onOpen = null) where T : PopupView
    {
        var view = OpenPopup(onOpen);
        while (!IsPopupOpen(view))
            yield return null;
        while (IsPopupOpen(view))
            yield return null;
    }

    /// <summary>
    /// Closes the popup: it leaves the open list at once and counts as closing until its close steps (its
    /// close animation, <c>CloseFinished</c>, switched off, then the next queued popup or the routines
    /// waiting for no popup) have run in turn. A popup that is not open throws "… not open!".
    /// </summary>
    public void ClosePopup(PopupView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (!openPopupViews.Contains(view))
            throw new InvalidOperationException(view + " not open!");
        Raise(onBeforeClosePopup, view);
        openPopupViews.Remove(view);
        closingPopupViews.Add(view);
        routineQueueComponent.QueueRoutine(CloseStepsCo(view));
    }

    /// <summary>Closes the registered popup <typeparamref name="T"/>; returns it.</summary>
    public T ClosePopup<T>() where T : PopupView
    {
        var view = GetPopupView<T>()!;
        ClosePopup(view);
        return view;
    }

    /// <summary>Closes the popup that <paramref name="inside"/> belongs to (the first one up its parents); none throws "PopupView not found!".</summary>
    public PopupView ClosePopup(SceneObject inside)
    {
        ArgumentNullException.ThrowIfNull(inside);
        for (var t = inside.Transform; t is not null; t = t.Parent)
        {
            var view = t.SceneObject.GetComponent<PopupView>();
            if (view is null)
                continue;
            ClosePopup(view);
            return view;
        }
        throw new InvalidOperationException("PopupView not found!");
    }

    /// <summary>
    /// Drops the queued popups, then asks the topmost open popup to close until none is open. A popup whose
    /// <c>Close</c> leaves it open (or throws) is closed here, so the loop always ends.
    /// </summary>
    public void CloseAllPopups()
    {
        queuedPopupViews.Clear();
        while (openPopupViews.Count > 0)
        {
            var top = openPopupViews[^1];
            try
            {
                top.Close();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
            if (!openPopupViews.Contains(top))
                continue;
            Log.Error("PopupManager: " + top + " is still open after Close; closing it");
            ClosePopup(top);
        }
    }

    private IEnumerator OpenStepsCo(PopupView view)
    {
        Step(view.Open);
        Raise(onOpenPopup, view);
        yield return Animation(view.AnimateOpenCo);
        yield return null;
        Step(view.OpenFinished);
        Raise(onOpenPopupFinished, view);
    }

    private IEnumerator CloseStepsCo(PopupView view)
    {
        Raise(onClosePopup, view);
        yield return Animation(view.AnimateCloseCo);
        Step(view.CloseFinished);
        closingPopupViews.Remove(view);
        Raise(onClosePopupFinished, view);
        if (view.SceneObject)
            view.SceneObject.SetActive(false);
        if (openPopupViews.Count > 0)
            yield break;
        if (queuedPopupViews.Count > 0)
        {
            OpenPopup(queuedPopupViews.Dequeue());
            yield break;
        }
        while (routinesAfterAllClosed.Count > 0)
            yield return new GuardedRoutine(routinesAfterAllClosed.Dequeue());
    }

    // A failing step of one popup is logged; the bookkeeping after it still runs, so the queue goes on.
    private static void Step(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private static IEnumerator Animation(Func<IEnumerator> animation)
    {
        IEnumerator routine;
        try
        {
            routine = animation();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            routine = null!;
        }
        return routine is null ? Enumerable.Empty<object>().GetEnumerator() : new GuardedRoutine(routine);
    }
}
