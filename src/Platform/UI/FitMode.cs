/*
 * Names the sizing choices ContentSizeFitter holds per axis; Unconstrained is the default.
 */
namespace Quorin.Platform.UI;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
