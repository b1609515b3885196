/// <summary>The account half of the user record: balances, session tokens, unlocked items and changes still to be sent.</summary>
public sealed class LoggedInUserData
{
    public int coinsCollected;
    public int diamondsCollected;
    public int coinsGifted;
    public string accessToken = "";
    public string idToken = "";
    public string refreshToken = "";
    public string cognitoUsername = "";
    public string tokenRefreshTimeStamp = "";
    public List<string> modelsUnlocked = [];
    public List<string> cachedModelsUnlocked = [];
    public bool coinsCollectedNotUpdated;
    public string emailID = "";
}
