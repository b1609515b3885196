using Quorin.Platform.Mathematics;
using Quorin.Platform.Logging;

/// <summary>Log lines wrapped in a colour tag.</summary>
public static class ColoredLog
{
    public const string preFix = "<color=#";

    public const string postFix = "</color>";

    /// <summary>Writes the message in the given colour (white for fully transparent black), at error level when asked.</summary>
    public static void LogColored(this Logger log, string message, Color color, bool isError = false)
    {
        if (color == new Color(0, 0, 0, 0))
        {
            color = Color.White;
        }

        var (r, g, b, a) = color.ToBytes();
        var line = $"{preFix}{r:X2}{g:X2}{b:X2}{a:X2}>{message}{postFix}";
        if (isError)
        {
            log.Error(line);
        }
        else
        {
            log.Info(line);
        }
    }
}
