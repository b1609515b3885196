/// <summary>
/// What the AR and 3D interaction states share: the placed model's shadow shows, the model is readied for the
/// gestures and follows the viewer's camera with its eyes, taps on the floor walk it and the animation bar offers its animations while it is interacted with.
/// </summary>
public static class ModelInteraction
{
    public static void Enter()
    {
        var hub = AR3DManager.instance;
        hub?.shadowPlane?.SceneObject.SetActive(true);
        if (ARModelManager.instance?.curARModelGO is not { IsDestroyed: false } model)
        {
            return;
        }

        var camera = GameStateManager.instance?.IsInARState() == true ? hub?.aRController?.mainCamera : hub?.threeDController?.threeDCamera;
        InteractionManager.instance?.OnModelPlaced(model, camera);
        model.GetComponent<MotionController>()?.SubscribeFingerTap();
        AnimationButtonsController.instance?.PopulateAnimationButtons(true);
    }

    public static void Exit()
    {
        AR3DManager.instance?.shadowPlane?.SceneObject.SetActive(false);
        AnimationButtonsController.instance?.ClearAnimationButtons();
        if (ARModelManager.instance?.curARModelGO is { IsDestroyed: false } model && model.GetComponent<MotionController>() is { } walker)
        {
            walker.StopMoving(false);
            walker.UnSubscribeFingerTap();
        }
    }
}
