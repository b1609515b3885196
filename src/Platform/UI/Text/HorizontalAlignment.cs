/*
 * Lists three horizontal placements; Left is zero, so it is the default.
 */
namespace Quorin.Platform.UI.Text;

public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}
