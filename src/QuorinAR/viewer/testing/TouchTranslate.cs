using Quorin.Platform.Scenes;

/// <summary>Marks the object a test scene moves by touch; it does nothing while the app runs.</summary>
public sealed class TouchTranslate : Component
{
}
