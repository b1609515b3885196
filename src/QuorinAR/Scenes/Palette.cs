/*
 * Holds fixed colours apart from the theme's: Background equals the one in QuorinTheme, but Accent
 * differs from its Primary, so a change in one place does not carry over to the other.
 */
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;

/// <summary>The colours the scene builders dress the windows in.</summary>
public static class Palette
{
    public static readonly Color Background = Color.FromBytes(24, 38, 58);
    public static readonly Color Panel = Color.FromBytes(250, 250, 252);
    public static readonly Color Dim = new(0, 0, 0, 0.6f);
    public static readonly Color Accent = Color.FromBytes(255, 176, 59);
    public static readonly Color Text = Color.FromBytes(30, 34, 40);
    public static readonly Color Title = Color.FromBytes(20, 60, 110);
    public static readonly Color Tick = Color.FromBytes(46, 160, 90);
    public static readonly Color Warning = Color.FromBytes(210, 60, 50);
}
