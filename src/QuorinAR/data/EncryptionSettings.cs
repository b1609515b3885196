/// <summary>The cipher settings of a build: two 24-character AES key texts and the 6-byte bundle mask as 12 hex digits.</summary>
public sealed class EncryptionSettings
{
    public string textKey = "";
    public string wordGamesKey = "";
    public string bundleMask = "";
}
