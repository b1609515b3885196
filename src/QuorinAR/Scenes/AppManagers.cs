/// <summary>The managers both scenes rely on, with the ones the main scene wires its view to.</summary>
public sealed record AppManagers(APIManager Api, ErrorMessageManager Errors)
{
    /// <summary>The managers already running, when the start-up scene has brought them.</summary>
    public static AppManagers? Running() =>
        APIManager.instance is { } api && ErrorMessageManager.instance is { } errors ? new AppManagers(api, errors) : null;
}
