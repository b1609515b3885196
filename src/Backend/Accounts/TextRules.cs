namespace Quorin.Backend.Accounts;

/// <summary>Limits on texts that are stored: bounded length and no control characters. Any other character is fine.</summary>
internal static class TextRules
{
    public const int MaxName = 200;
    public const int MaxAppName = 100;
    public const int MaxDevice = 200;
    public const int MaxModelName = 256;
    public const int MaxModelsPerUpdate = 2000;

    public static bool IsPlain(string text, int maxLength) => text.Length <= maxLength && !text.Any(char.IsControl);
}
