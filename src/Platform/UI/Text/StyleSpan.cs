namespace Quorin.Platform.UI.Text;

/// <summary>A range of the plain text that shares one style.</summary>
public readonly record struct StyleSpan(int Start, int Length, TextStyle Style)
{
    public int End => Start + Length;
}
