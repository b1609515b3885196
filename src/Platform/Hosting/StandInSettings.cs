using Quorin.Platform.Devices.Ads;
using Quorin.Platform.Devices.Permissions;
using Quorin.Platform.XR;

namespace Quorin.Platform.Hosting;

/// <summary>How the stand-ins for the phone's services behave, so that a run can reach their failure branches.</summary>
public sealed record StandInSettings
{
    public ARScenario AR { get; init; } = ARScenario.Normal;

    public PermissionAnswer Permissions { get; init; } = PermissionAnswer.Grant;

    public AdScenario Ads { get; init; } = AdScenario.Available;
}
