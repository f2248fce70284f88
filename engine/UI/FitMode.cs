/*
 * Selects, per axis, whether ContentSizeFitter leaves, minimises or prefers a size.
 */
namespace Velmora.Engine;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
