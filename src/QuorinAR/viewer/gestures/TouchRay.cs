using System.Numerics;
using Quorin.Platform.Input;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

/// <summary>Rays through a finger: touches count from the screen's bottom left, a camera's pixels from its top left at its own size.</summary>
public static class TouchRay
{
    public static Ray Through(Camera camera, Vector2 touch)
    {
        var screen = camera.SceneObject.Engine?.Services.Get<InputSystem>().ScreenSize ?? camera.PixelSize;
        var pixel = screen.X > 0 && screen.Y > 0
            ? new Vector2(touch.X / screen.X * camera.PixelSize.X, (screen.Y - touch.Y) / screen.Y * camera.PixelSize.Y)
            : touch;
        return camera.ScreenPointToRay(pixel);
    }
}
