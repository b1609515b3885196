using Quorin.Platform.Input;

namespace Quorin.Desktop;

/// <summary>The model viewer's input: a drag or the arrow keys turn the camera, the wheel zooms, keys 1 to 9 play clips.</summary>
public sealed class ViewerKeys(InputSystem input)
{
    /// <summary>Degrees to turn the camera this frame.</summary>
    public float Turn()
    {
        var drag = input.Touches.Where(static t => t.FingerId == 0).Sum(static t => t.DeltaPosition.X) * 0.4f;
        return drag + (input.GetKey(Key.Left) ? -2f : 0f) + (input.GetKey(Key.Right) ? 2f : 0f);
    }

    /// <summary>Wheel notches turned this frame, positive away from the user.</summary>
    public float Zoom() => input.WheelDelta;

    /// <summary>Index of the clip key pressed this frame, or null.</summary>
    public int? PressedClip()
    {
        for (var i = 0; i < 9; i++)
        {
            if (input.GetKeyDown(Key.Digit1 + i))
            {
                return i;
            }
        }

        return null;
    }
}
