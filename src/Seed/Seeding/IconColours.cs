using SkiaSharp;

namespace Quorin.Seed.Seeding;

/// <summary>A colour per name that stays the same from run to run: the hue comes from a stable hash of the name.</summary>
public static class IconColours
{
    public static SKColor For(string name, int variant = 0)
    {
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash = unchecked((hash ^ c) * 16777619u);
        }

        var hue = (hash % 360 + variant * 47) % 360;
        return SKColor.FromHsv(hue, 55, 70);
    }
}
