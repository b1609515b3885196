using Quorin.Platform.Devices.Capture;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>A still of the camera view that covers the screen while the AR session restarts.</summary>
public sealed class ResetARBackground : Component
{
    public RawImage? backgroundImage;

    /// <summary>Takes a picture of the view at the end of this frame and shows it.</summary>
    public async Task ShowFrozenBackground()
    {
        var picture = await Engine.Services.Get<ScreenCapture>().CaptureAsync(includeUi: false);
        if (backgroundImage != null)
        {
            backgroundImage.Texture = picture;
        }

        SceneObject.SetActive(true);
    }

    public void HideBackground()
    {
        SceneObject.SetActive(false);
        if (backgroundImage is { Texture: { } picture })
        {
            backgroundImage.Texture = null;
            picture.Dispose();
        }
    }
}
