namespace Quorin.Platform.UI.Text;

internal static class CharExtensions
{
    extension(char)
    {
        /// <summary>The codepoint at an index and how many chars it takes; a lone surrogate reads as U+FFFD.</summary>
        public static int ConvertToUtf32OrReplacement(string text, int index, out int width)
        {
            if (char.IsHighSurrogate(text[index]) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
            {
                width = 2;
                return char.ConvertToUtf32(text[index], text[index + 1]);
            }

            width = 1;
            return char.IsSurrogate(text[index]) ? 0xFFFD : text[index];
        }
    }
}
