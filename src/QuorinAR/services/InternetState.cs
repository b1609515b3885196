/// <summary>
/// Names the two reachability results; an unset field reads as reachable, the zero value.
/// </summary>
public enum InternetState
{
    reachable = 0,
    notReachable = 1,
}
