/// <summary>
/// Body that RegForgotPassword posts to have a reset code mailed.
/// </summary>
public sealed class ForgotPasswordRequest
{
    public string methodType = "POST";
    public string emailID = "";
    public bool isDev;
}
