using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>Says which link of the label on its object was clicked. The label must be a raycast target.</summary>
public sealed class LinkClickHandler : Component, IPointerClickHandler
{
    /// <summary>Raised with the id of the clicked link.</summary>
    public UiEvent<string> OnLinkClicked { get; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (GetComponent<Label>() is { } label && label.FindLink(eventData.Position) is { } link)
        {
            OnLinkClicked.Invoke(link);
        }
    }
}
