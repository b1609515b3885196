using Quorin.Platform.Input;
using Quorin.Platform.Scenes;

/// <summary>
/// The back key closes the catalogue window. It closes after the frame's updates, so that the key's other
/// listener, which leaves the key to an open window, still sees it open in the same frame.
/// </summary>
public sealed class ModelWindowBack : Component
{
    protected override void LateUpdate()
    {
        if (Engine.Services.Get<InputSystem>().BackButtonPressed)
        {
            UIManager.instance?.DeactivateModelWindow();
        }
    }
}
