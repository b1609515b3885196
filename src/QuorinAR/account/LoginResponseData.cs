/// <summary>The session tokens of a login and the account's coins and full list of unlocked items.</summary>
public sealed class LoginResponseData
{
    public string idToken = "";
    public string refreshToken = "";
    public string accessToken = "";
    public string cognitoUsername = "";
    public int expiresIn;
    public UserDataInDynamo data = new();
}
