/*
 * Maps a Selectable to its scene object's RectTransform for aiming clicks.
 */
using Quorin.Platform.UI;

namespace Quorin.Platform.Tests.UI;

internal static class ButtonExtensions
{
    public static RectTransform Graphic(this Selectable selectable) => RectTransform.Of(selectable.SceneObject);
}
