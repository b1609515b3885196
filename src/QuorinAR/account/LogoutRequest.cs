public sealed class LogoutRequest
{
    public string methodType = "POST";
    public string emailID = "";
    public string appName = "";
    public string accessToken = "";
    public bool isDev;
}
