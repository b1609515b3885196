namespace QuorinAR.Tests.Support;

/// <summary>Puts the encryption manager into the state the app starts with: the shipped settings, switched on.</summary>
public static class Cipher
{
    public static BuildSettings Shipped { get; } = BuildSettings.LoadShipped();

    public static void Reset()
    {
        EncryptionManager.Init(Shipped.encryption);
        EncryptionManager.encryptionEnabled = true;
    }
}
