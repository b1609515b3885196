using System.Numerics;

namespace Quorin.Platform.Input;

/// <summary>Tells whether a screen point (origin bottom left) is over a control, so gestures can say where they started.</summary>
public interface IPointerOverUi
{
    bool IsOverUi(Vector2 screenPoint);
}
