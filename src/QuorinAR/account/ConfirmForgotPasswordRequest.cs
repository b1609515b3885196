/// <summary>
/// Request data for setting a new password with a confirmation code.
/// </summary>
public sealed class ConfirmForgotPasswordRequest
{
    public string methodType = "POST";
    public string emailID = "";
    public string confirmationCode = "";
    public string newPassword = "";
    public bool isDev;
}
