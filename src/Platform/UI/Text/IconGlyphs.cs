namespace Quorin.Platform.UI.Text;

/// <summary>Icons of the shipped icon font (Material Icons), as the one-character texts a label draws.</summary>
public static class IconGlyphs
{
    public const string Check = "\ue5ca";
    public const string CheckCircle = "\ue86c";
    public const string Coin = "\ue263";
    public const string Close = "\ue5cd";
    public const string Error = "\ue000";
    public const string Help = "\ue887";
    public const string Info = "\ue88e";
    public const string Lock = "\ue897";
    public const string LockOpen = "\ue898";
    public const string Mail = "\ue158";
    public const string Person = "\ue7fd";
    public const string Share = "\ue80d";
    public const string Star = "\ue838";
}
