/// <summary>The login reply: the envelope with the session and the account's cloud data as its body.</summary>
public sealed class LoginResponse
{
    public int statusCode;
    public string headers = "";
    public LoginResponseData body = new();
}
