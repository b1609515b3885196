using Quorin.Platform.Input;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>Collapses the in-AR model menu on an upward swipe that starts inside its swipe area, and expands it on a downward one.</summary>
public sealed class ARMenuExpander : Component
{
    /// <summary>Pixels a touch must travel to count as a swipe.</summary>
    public const float SwipeThreshold = 20;

    public static event Action? aRMenuCollapsed;

    public static event Action? aRMenuExpanded;

    public RectTransform? swipeArea;

    private bool startedInside;

    /// <summary>Collapses the menu from code, when anyone listens.</summary>
    public static void InvokeCollapseMenu() => aRMenuCollapsed?.Invoke();

    protected override void Update()
    {
        foreach (var touch in Engine.Services.Get<InputSystem>().Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                startedInside = swipeArea?.ContainsScreenPoint(touch.Position) == true;
            }
            else if (touch.Phase == TouchPhase.Ended && startedInside)
            {
                startedInside = false;
                Swiped(touch.Position - touch.StartPosition);
            }
        }
    }

    private void Swiped(System.Numerics.Vector2 travel)
    {
        if (travel.Length() <= SwipeThreshold || MathF.Abs(travel.Y) <= MathF.Abs(travel.X))
        {
            return;
        }

        // Touches count from the bottom of the screen, so up is a growing y.
        if (travel.Y > 0)
        {
            Engine.Log.Info("Swipe Up Detected within the swipe area!");
            aRMenuCollapsed?.Invoke();
        }
        else
        {
            Engine.Log.Info("Swipe Down Detected within the swipe area!");
            aRMenuExpanded?.Invoke();
        }
    }
}
