/// <summary>The JSON text inside the body of a successful token renewal.</summary>
public sealed class LoginTokens
{
    public string AccessToken = "";
    public string IdToken = "";
}
