/*
 * Sorts codepoints into scripts by fixed ranges, then answers questions that follow from the
 * script: direction, line breaking and the regional design of Han characters.
 */
namespace Quorin.Platform.UI.Text;

/// <summary>Classifies characters by the Unicode blocks the app's languages use.</summary>
public static class Scripts
{
    /// <summary>
    /// The letter test comes after the ranges, so a letter outside them, Greek or Cyrillic
    /// included, counts as Latin. Digits and spaces end as Common, while the CJK punctuation at
    /// U+3000 to U+303F counts as Han.
    /// </summary>
    public static Script Of(int c) => c switch
    {
        >= 0x0590 and <= 0x05FF => Script.Hebrew,
        >= 0x0600 and <= 0x06FF or >= 0x0750 and <= 0x077F or >= 0x08A0 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF => Script.Arabic,
        >= 0x0900 and <= 0x097F or >= 0xA8E0 and <= 0xA8FF => Script.Devanagari,
        >= 0x3040 and <= 0x30FF or >= 0x31F0 and <= 0x31FF or >= 0xFF66 and <= 0xFF9F => Script.Kana,
        >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xAC00 and <= 0xD7AF => Script.Hangul,
        >= 0x2E80 and <= 0x2FDF or >= 0x3000 and <= 0x303F or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFF65 or >= 0x20000 and <= 0x2FFFF => Script.Han,
        _ when c < 0x10000 && char.IsLetter((char)c) => Script.Latin,
        _ => Script.Common,
    };

    public static bool IsRightToLeft(Script script) => script is Script.Arabic or Script.Hebrew;

    /// <summary>Characters after which a line may break even without a space.</summary>
    public static bool BreaksAnywhere(Script script) => script is Script.Han or Script.Kana;

    /// <summary>
    /// The first kana or Hangul character decides; Han alone cannot, being shared. Surrogate halves
    /// read as Common and are passed over, and empty text gives SimplifiedChinese.
    /// </summary>
    public static CjkFlavor FlavorOf(string text)
    {
        foreach (var c in text)
        {
            switch (Of(c))
            {
                case Script.Kana:
                    return CjkFlavor.Japanese;
                case Script.Hangul:
                    return CjkFlavor.Korean;
            }
        }

        return CjkFlavor.SimplifiedChinese;
    }
}
