/*
 * Names the axis a fill runs along; Horizontal is the default.
 */
namespace Quorin.Platform.UI;

public enum FillMethod
{
    Horizontal,
    Vertical,
}
