using Quorin.Platform.Input;
using Quorin.Platform.Scenes;

/// <summary>
/// The back key closes the catalogue window. It closes after the frame's updates, so that the key's other
/// listener, which leaves the key to an open window, still sees it open in the same frame. An open description
/// window over it takes the key instead.
/// </summary>
public sealed class ModelWindowBack : Component
{
    protected override void LateUpdate()
    {
        var description = UIManager.instance?.modelDescWinController;
        if (Engine.Services.Get<InputSystem>().BackButtonPressed && description is not { IsShown: true } && description?.back is not { ClosedThisFrame: true })
        {
            UIManager.instance?.DeactivateModelWindow();
        }
    }
}
