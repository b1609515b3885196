using Quorin.Platform.Input;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>Hides its object (a pop-up list of the model menu) when a press starts outside its target rectangle.</summary>
public sealed class ARMenuScrollViewDisabler : Component
{
    public RectTransform? targetRect;

    protected override void Update()
    {
        foreach (var touch in Engine.Services.Get<InputSystem>().Touches)
        {
            if (touch.Phase == TouchPhase.Began && targetRect?.ContainsScreenPoint(touch.Position) == false)
            {
                SceneObject.SetActive(false);
                return;
            }
        }
    }
}
