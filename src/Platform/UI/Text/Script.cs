namespace Quorin.Platform.UI.Text;

/// <summary>The writing systems that change how text is shaped, broken into lines or which font draws it.</summary>
public enum Script
{
    Common,
    Latin,
    Arabic,
    Hebrew,
    Devanagari,
    Han,
    Kana,
    Hangul,
}
