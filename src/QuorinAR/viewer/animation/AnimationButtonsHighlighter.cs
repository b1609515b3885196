using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>While it is on, a copy of the animation bar's scroll bar stands beside it, without its own background, to be highlighted.</summary>
public sealed class AnimationButtonsHighlighter : Component
{
    public SceneObject? animationsButtonsScrollBar;

    public SceneObject? abSB;

    protected override void OnEnable()
    {
        if (animationsButtonsScrollBar == null)
        {
            return;
        }

        abSB = Engine.Instantiate(animationsButtonsScrollBar, SceneObject.Parent);
        if (abSB.GetComponent<Image>() is { } image)
        {
            image.Enabled = false;
        }
    }

    protected override void OnDisable()
    {
        if (abSB != null)
        {
            Engine.Destroy(abSB);
            abSB = null;
        }
    }
}
