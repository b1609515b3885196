using RaylibApi = Raylib_cs.Raylib;
using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;

namespace Quorin.Desktop;

/// <summary>The model viewer's window input: drag or arrow keys turn the camera, keys 1 to 9 play clips. Headless there is none.</summary>
public static class ViewerKeys
{
    public static Func<float>? Turn(bool headless) => headless ? null : static () =>
        (RaylibApi.IsMouseButtonDown(MouseButton.Left) ? RaylibApi.GetMouseDelta().X * 0.4f : 0f)
        + (RaylibApi.IsKeyDown(KeyboardKey.Left) ? -2f : 0f)
        + (RaylibApi.IsKeyDown(KeyboardKey.Right) ? 2f : 0f);

    public static Func<int?>? Clip(bool headless) => headless ? null : static () =>
    {
        for (var i = 0; i < 9; i++)
        {
            if (RaylibApi.IsKeyPressed(KeyboardKey.One + i))
            {
                return i;
            }
        }

        return null;
    };
}
