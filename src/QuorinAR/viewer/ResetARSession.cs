/*
 * Runs the reset as one asynchronous sequence over several frames and a fixed wait, during which
 * ARController can go on handling plane changes. The floor plane is deactivated first, because
 * ARController and ARStateManager read its active flag as whether the floor is known. After the
 * wait, that same flag decides which state comes next.
 */
using System.Numerics;
using Quorin.Platform.Cloud;
using Quorin.Platform.Scenes;

/// <summary>
/// The reset button: forgets the floor and the placed model, restarts the AR session behind a still of the last
/// view, and looks for the floor again.
/// </summary>
public sealed class ResetARSession : Component
{
    public const int SettleMilliseconds = 1000;

    public ARController? aRController;

    public ResetARBackground? resetARBackground;

    public async Task ResetSession()
    {
        var controller = aRController!;
        if (controller.infinitePlane is { } plane)
        {
            plane.SetActive(false);
            // OnPlanesChanged only ever lowers the plane, so it must start high again: from 0, a
            // candidate at -1.2 is taken and one at 0.1 is not.
            plane.Transform.Position = Vector3.Zero;
        }

        var ui = UIManager.instance;
        ui?.placeModelTextGO?.SetActive(false);
        ui?.selectModelTextGO?.SetActive(false);
        controller.focusCircle?.ShowReticle(false);
        controller.focusCircle?.ShowFindingFloorHint(false);
        ui?.ToggleLoadingCanvas(true, false, false);
        await Engine.Frames.NextFrameAsync();
        if (resetARBackground != null)
        {
            await resetARBackground.ShowFrozenBackground();
        }

        await Engine.Frames.NextFrameAsync();
        await Engine.Frames.NextFrameAsync();
        if (ARModelManager.instance is { curARModelGO: { } placed } models)
        {
            Engine.Destroy(placed);
            // While this is set, OnPlanesChanged records a new floor height without moving the
            // plane.
            models.curARModelGO = null;
        }

        controller.arSession?.Reset();
        await Engine.Frames.DelayAsync(SettleMilliseconds);
        ui?.ToggleLoadingCanvas(false, false, false);
        resetARBackground?.HideBackground();
        var states = ARStateManager.instance!;
        // True when a plane was added during the wait and OnPlanesChanged switched the floor back
        // on.
        if (controller.infinitePlane is { ActiveSelf: true })
        {
            states.SwitchToARModelPlacement();
            controller.focusCircle?.ShowReticle(true);
        }
        else if (states.IsInSurfaceDetectionState())
        {
            // Already looking: the hint hidden above comes back and the check starts over.
            controller.focusCircle?.ShowFindingFloorHint(true);
            states.floorNotDetectedCheck?.SetActive(true);
        }
        else
        {
            states.SwitchToARSurfaceDetection();
        }

        controller.EnablePlaneDetection();
        Engine.Services.Get<IAnalytics>().CustomEvent("ARSession", new Dictionary<string, object> { ["aRSessionInteraction"] = "SessionReset" });
    }
}
