/// <summary>Settings of the account windows that the build supplies.</summary>
public sealed class AccountSettings
{
    /// <summary>Where users are asked to write when the account service fails.</summary>
    public string supportEmailID = "";
}
