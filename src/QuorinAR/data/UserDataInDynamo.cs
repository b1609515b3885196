/// <summary>The cloud copy of the account's data: its coin balance and the items it unlocked.</summary>
public sealed class UserDataInDynamo
{
    public int coinsCollected;
    public List<string> modelsUnlocked = [];
}
