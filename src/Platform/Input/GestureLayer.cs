/*
 * Each Update reads the frame's touches from InputSystem, records the ones that just began, raises
 * the one-finger events and then hands over to TwoFingers and Wheel. The fingers dictionary keeps
 * what was known at touch-down until that finger lifts, while lastA and lastB keep the previous
 * positions of a finger pair. Pinched and Twisted can come from two fingers or from the wheel, and
 * carry the change since the previous frame, not a total.
 */
using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Input;

/// <summary>
/// Turns touches into gestures: tap, drag and swipe of one finger, finger up, and the pinch and twist of two
/// fingers. The mouse wheel pinches (with Shift it twists). Each gesture says whether its fingers went down over UI.
/// </summary>
public sealed class GestureLayer : Component
{
    private readonly Dictionary<int, (bool OverUi, double DownAt, bool Dragging)> fingers = [];
    private Vector2? lastA;
    private Vector2? lastB;

    /// <summary>Pixels a finger may move and still tap.</summary>
    public float TapThreshold { get; set; } = 20f;

    public float TapTime { get; set; } = 0.5f;

    /// <summary>Pixels a finger moves before it drags.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Pixels a released finger must have travelled to count as a swipe.</summary>
    public float SwipeThreshold { get; set; } = 50f;

    public float WheelPinchStep { get; set; } = 1.1f;

    public float WheelTwistStep { get; set; } = 15f;

    public event Action<FingerGesture>? Tapped;

    public event Action<FingerGesture>? Dragged;

    public event Action<FingerGesture>? Swiped;

    public event Action<FingerGesture>? FingerUp;

    public event Action<TwoFingerGesture>? Pinched;

    public event Action<TwoFingerGesture>? Twisted;

    protected internal override void Update()
    {
        var input = Engine.Services.Get<InputSystem>();
        var now = Engine.Clock.UnscaledTime;
        var ui = Engine.Services.TryGet<IPointerOverUi>();
        var touches = input.Touches;
        foreach (var touch in touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                fingers[touch.FingerId] = (ui?.IsOverUi(touch.Position) == true, now, false);
            }
        }

        // Fingers lifted this frame don't count: a tap needs 0 left down and a drag exactly 1, so
        // lifting one of two fingers cannot tap.
        var down = touches.Count(t => t.Phase is not (TouchPhase.Ended or TouchPhase.Canceled));
        foreach (var touch in touches)
        {
            // A touch whose beginning was not recorded here has no start state, so it raises no
            // one-finger gesture.
            if (!fingers.TryGetValue(touch.FingerId, out var state))
            {
                continue;
            }

            var gesture = new FingerGesture(touch.FingerId, touch.Position, touch.DeltaPosition, touch.StartPosition, state.OverUi, (float)(now - state.DownAt));
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                fingers.Remove(touch.FingerId);
                FingerUp?.Invoke(gesture);
                var travelled = gesture.TotalDelta.Length();
                // With the defaults, 12 pixels in 0.3 s taps, 30 pixels raises neither event, and
                // 60 pixels swipes however long it took. Cancelled touches take this path too.
                if (travelled < TapThreshold && gesture.Age <= TapTime && down == 0)
                {
                    Tapped?.Invoke(gesture);
                }
                else if (travelled >= SwipeThreshold)
                {
                    Swiped?.Invoke(gesture);
                }

                continue;
            }

            if (down == 1 && touch.Phase == TouchPhase.Moved)
            {
                // The tuple in state is a copy, so the flag must be written back to last. Once
                // set, it keeps the drag going even if the finger returns near its start.
                if (!state.Dragging && gesture.TotalDelta.Length() >= DragThreshold)
                {
                    state.Dragging = true;
                    fingers[touch.FingerId] = state;
                }

                if (state.Dragging)
                {
                    Dragged?.Invoke(gesture);
                }
            }
        }

        TwoFingers(touches);
        Wheel(input, ui);
    }

    private void TwoFingers(IReadOnlyList<Touch> touches)
    {
        Touch? firstLive = null;
        Touch? secondLive = null;
        foreach (var touch in touches)
        {
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                continue;
            }

            if (firstLive == null)
            {
                firstLive = touch;
            }
            else
            {
                secondLive = touch;
                break;
            }
        }

        // Forgetting the old pair makes the next one start afresh, without a jump measured from
        // stale positions.
        if (firstLive is not { } one || secondLive is not { } two)
        {
            lastA = lastB = null;
            return;
        }

        var a = one.Position;
        var b = two.Position;
        if (lastA is { } previousA && lastB is { } previousB)
        {
            var before = previousB - previousA;
            var after = b - a;
            var overUi = fingers.TryGetValue(one.FingerId, out var first) && first.OverUi
                || fingers.TryGetValue(two.FingerId, out var second) && second.OverUi;
            var center = (a + b) / 2;
            // The minimum distance keeps the ratio from dividing by almost zero. Fingers going
            // from 100 to 110 pixels apart give a scale of 1.1.
            if (before.Length() > 0.5f && after.Length() != before.Length())
            {
                Pinched?.Invoke(new TwoFingerGesture(center, after.Length() / before.Length(), 0, overUi));
            }

            var turn = (MathF.Atan2(after.Y, after.X) - MathF.Atan2(before.Y, before.X)) * 180f / MathF.PI;
            // Wraps the turn into -180 to 180 degrees, so crossing the half-turn stays small: from
            // 179 to -179 is -358, which becomes 182 and then 2.
            turn = (turn + 540f) % 360f - 180f;
            if (MathF.Abs(turn) > 0.001f)
            {
                Twisted?.Invoke(new TwoFingerGesture(center, 1, turn, overUi));
            }
        }

        lastA = a;
        lastB = b;
    }

    private void Wheel(InputSystem input, IPointerOverUi? ui)
    {
        var wheel = input.WheelDelta;
        if (wheel == 0)
        {
            return;
        }

        var position = input.PointerPosition;
        var overUi = ui?.IsOverUi(position) == true;
        if (input.ShiftHeld)
        {
            Twisted?.Invoke(new TwoFingerGesture(position, 1, wheel * WheelTwistStep, overUi));
        }
        else
        {
            // The power makes notches multiply: two give 1.21 with the default step, and equal
            // turns back and forth cancel out.
            Pinched?.Invoke(new TwoFingerGesture(position, MathF.Pow(WheelPinchStep, wheel), 0, overUi));
        }
    }
}
