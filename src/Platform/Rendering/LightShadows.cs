/*
 * Lists the shadow kinds a Light can choose; None is the zero value, though a new Light starts
 * with Soft.
 */
namespace Quorin.Platform.Rendering;

public enum LightShadows
{
    None,
    Hard,
    Soft,
}
