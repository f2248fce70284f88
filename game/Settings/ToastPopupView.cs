using System.Collections;
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>A short translated message that closes itself after <see cref="showDuration"/> seconds of game time.</summary>
public sealed class ToastPopupView : PellavinePopupView
{
    public const string CANNOT_SHOW_WARNING = "Cannot show toast!";

    /// <summary>The message label.</summary>
    public Traduzione_UI? textL10nUI;

    /// <summary>Seconds of game time the toast stays open.</summary>
    public float showDuration = 2.5f;

    /// <summary>
    /// Shows the text in the registered toast. A toast still open makes the popup manager throw, as for
    /// any popup opened twice; with no toast registered it only warns.
    /// </summary>
    public static void ShowToast(StringaTradotta stringaTradotta)
    {
        var manager = PopupManager.instance;
        if (manager is not { initialized: true } || manager.GetPopupView<ToastPopupView>(allowNull: true) is not { } toast)
        {
            Log.Warning(CANNOT_SHOW_WARNING);
            return;
        }
        if (toast.textL10nUI)
        {
            toast.textL10nUI!.assetTraduzione = stringaTradotta;
            toast.textL10nUI.Traduci();
        }
        manager.OpenPopup(toast);
    }

    public override void Open()
    {
        base.Open();
        StartRoutine(CloseLaterCo());
    }

    IEnumerator CloseLaterCo()
    {
        yield return new WaitForSeconds(showDuration);
        // Closing every popup may have closed it already.
        if (isOpen)
            Close();
    }
}
