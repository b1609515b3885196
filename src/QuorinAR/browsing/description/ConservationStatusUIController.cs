using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The conservation strip: every status greyed with white text, and the model's own status in its colours.</summary>
public sealed class ConservationStatusUIController : Component
{
    public Image[] statusImg = [];
    public Label[] abbreviationText = [];
    public Color[] statusColors = [];
    public Color[] abbreviationColors = [];
    public Color disabledColor = Color.Gray;

    /// <summary>The status of an abbreviation, any case; an unknown or empty one reads as least concern.</summary>
    public static ConservationStatus Parse(string? abbreviation) =>
        Enum.TryParse<ConservationStatus>(abbreviation?.Trim(), ignoreCase: true, out var status) && Enum.IsDefined(status) ? status : ConservationStatus.lc;

    public void Show(string? abbreviation)
    {
        for (var i = 0; i < statusImg.Length; i++)
        {
            statusImg[i].Color = disabledColor;
            abbreviationText[i].Color = Color.White;
        }

        var shown = (int)Parse(abbreviation);
        if (shown < statusImg.Length)
        {
            statusImg[shown].Color = statusColors[shown];
            abbreviationText[shown].Color = abbreviationColors[shown];
        }
    }
}
