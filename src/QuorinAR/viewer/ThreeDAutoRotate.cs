using Quorin.Platform.Scenes;

/// <summary>Turns the 3D viewer's camera slowly around the model while nobody drags it.</summary>
public sealed class ThreeDAutoRotate : Component
{
    public float degreesPerSecond = 10;

    /// <summary>Seconds after a drag before the turning starts again.</summary>
    public float resumeAfter = 3;

    public ThreeDController? threeDController;

    private float sinceTouched;

    public void Touched() => sinceTouched = 0;

    protected override void Update()
    {
        sinceTouched += Engine.Clock.DeltaTime;
        if (threeDController != null && sinceTouched >= resumeAfter)
        {
            threeDController.yaw += degreesPerSecond * Engine.Clock.DeltaTime;
        }
    }
}
