using Quorin.Platform.Scenes;

/// <summary>Puts a window above its siblings whenever it is shown, so a notice opened from a form is not hidden behind it.</summary>
public sealed class BringToFrontOnEnable : Component
{
    protected override void OnEnable() => SceneObject.SetAsLastSibling();
}
