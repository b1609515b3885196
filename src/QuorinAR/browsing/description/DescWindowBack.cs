using Quorin.Platform.Input;
using Quorin.Platform.Scenes;

/// <summary>The back key closes the description window alone, leaving the catalogue window under it open.</summary>
public sealed class DescWindowBack : Component
{
    public ModelDescWindowController? controller;

    /// <summary>The frame in which the back key last closed the window.</summary>
    public int closedOnFrame = -1;

    public bool ClosedThisFrame => closedOnFrame == Engine.Clock.FrameCount;

    protected override void LateUpdate()
    {
        if (controller is { IsShown: true } && Engine.Services.Get<InputSystem>().BackButtonPressed)
        {
            controller.DeactivateDesWindow();
            closedOnFrame = Engine.Clock.FrameCount;
        }
    }
}
