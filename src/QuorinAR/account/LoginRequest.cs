public sealed class LoginRequest
{
    public string methodType = "POST";
    public string username = "";
    public string password = "";
    public string appName = "";
    public string currentDevice = "";
    public bool isDev;
}
