namespace Quorin.Platform.UI.Text;

/// <summary>Which regional design of the shared Chinese characters a text wants.</summary>
public enum CjkFlavor
{
    SimplifiedChinese,
    Japanese,
    Korean,
}
