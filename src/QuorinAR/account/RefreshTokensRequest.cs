public sealed class RefreshTokensRequest
{
    public string methodType = "POST";
    public string cognitoUsername = "";
    public string refreshToken = "";
    public bool isDev;
}
