/// <summary>
/// Plain sign-up form data; receiveEmails is text, unlike the boolean isDev.
/// </summary>
public sealed class SignUpRequest
{
    public string methodType = "POST";
    public string username = "";
    public string email = "";
    public string password = "";
    public string name = "";
    public string receiveEmails = "";
    public bool isDev;
}
