/// <summary>The app whose catalogue the generator builds.</summary>
public enum AppVariant
{
    QuorinsAR = 0,
    Grelmoor = 1,
}
