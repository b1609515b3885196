/// <summary>The guest half of the user record, kept on this device only.</summary>
public sealed class NotLoggedInUserData
{
    public int coinsCollected;
    public int diamondsCollected;
    public List<string> modelsUnlocked = [];
}
