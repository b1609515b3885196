using Quorin.Platform.Cloud;
using Quorin.Platform.Devices.Capture;
using Quorin.Platform.Hosting;
using Quorin.Platform.Logging;
using Quorin.Platform.Net;
using Quorin.Platform.Storage;

/// <summary>What one run of the app is made from. The desktop program fills it with the real devices and services; tests with the headless ones and their fakes.</summary>
public sealed record AppSetup
{
    public required PlatformDevices Devices { get; init; }

    public required DataFolder DataFolder { get; init; }

    public required Logger Log { get; init; }

    public required BuildSettings Settings { get; init; }

    public required AppInfo Info { get; init; }

    /// <summary>The backend this run talks to, perhaps still starting; its address resolves the endpoint paths of the settings.</summary>
    public required BackendReadiness Backend { get; init; }

    public required INetworkReachability Network { get; init; }

    public required IHttpTransport Http { get; init; }

    public required IAnalytics Analytics { get; init; }

    /// <summary>The user's pictures folder, where the gallery keeps its albums.</summary>
    public required string PicturesFolder { get; init; }

    /// <summary>What turns recorded frames and sound into video files.</summary>
    public required IVideoEncoder VideoEncoder { get; init; }

    /// <summary>Dates and times of the app's rules (token age and the like).</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Chance for the rules that draw at random; seed it for repeatable runs.</summary>
    public Random Random { get; init; } = new();

    /// <summary>Scenes beyond the app's own, such as the desktop program's tool scenes.</summary>
    public IReadOnlyList<AppScene> ExtraScenes { get; init; } = [];
}
