/// <summary>The user record, and the JSON of the user file: the account half, the guest half and the rewarded-ad window.</summary>
public sealed class UserDataJson
{
    public LoggedInUserData loggedInUserData = new();
    public NotLoggedInUserData notLoggedInUserData = new();
    public string twentyFourHourAdTimeStamp = "";
    public int twentyFourHourAdCounter;
}
