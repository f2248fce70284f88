using Velmora.Shared;

namespace Velmora.Quillmates;

/// <summary>The brand layer under every popup of the game.</summary>
public abstract class PellavinePopupView : PopupView
{
}
