/// <summary>
/// Wraps a user data record, never null initially, with accessToken.
/// </summary>
public sealed class UpdateUserDataRequest
{
    public string methodType = "POST";
    public string accessToken = "";
    public UserDataInDynamo data = new();
    public string appName = "";
    public bool isDev;
}
