using System.Numerics;

namespace Quorin.Platform.Input;

/// <summary>
/// Where raw input comes from: the window, or a test that sets it by hand. Positions are window pixels with the
/// origin at the top left, as the renderer draws.
/// </summary>
public interface IInputSource
{
    Vector2 ScreenSize { get; }

    Vector2 PointerPosition { get; }

    /// <summary>The primary mouse button, which is the first finger.</summary>
    bool IsPointerDown { get; }

    /// <summary>Wheel notches turned since the previous frame; positive away from the user.</summary>
    float ReadWheelDelta();

    bool IsKeyDown(Key key);

    /// <summary>Characters typed since the previous call.</summary>
    string ReadTypedText();

    string Clipboard { get; set; }
}
