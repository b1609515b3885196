/// <summary>
/// Plain request data with string fields starting empty, not null.
/// </summary>
public sealed class ResendVerificationRequest
{
    public string methodType = "POST";
    public string username = "";
    public bool isDev;
}
