namespace Quorin.Platform.Devices.Permissions;

/// <summary>How the simulated user answers permission requests.</summary>
public enum PermissionAnswer
{
    Grant,
    Deny,
}
