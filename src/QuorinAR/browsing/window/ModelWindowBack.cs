using Quorin.Platform.Input;
using Quorin.Platform.Scenes;

/// <summary>The back key closes the catalogue window.</summary>
public sealed class ModelWindowBack : Component
{
    protected override void Update()
    {
        if (Engine.Services.Get<InputSystem>().BackButtonPressed)
        {
            UIManager.instance?.DeactivateModelWindow();
        }
    }
}
