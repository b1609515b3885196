/*
 * Lists four interaction states; Normal is zero, so it is the default.
 */
namespace Quorin.Platform.UI;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
