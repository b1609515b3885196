using Quorin.Platform.Logging;

namespace Quorin.Platform.Devices.Permissions;

/// <summary>
/// Runtime permissions: nothing is granted until asked; a request answers a frame later with the simulated user's
/// answer, and the answer sticks, as it does once a user has chosen.
/// </summary>
public sealed class RuntimePermissions(Engine engine, PermissionAnswer answer, Logger log)
{
    private readonly Dictionary<string, bool> answers = [];

    public PermissionAnswer Answer => answer;

    public bool IsGranted(string permission) => answers.GetValueOrDefault(permission);

    /// <summary>Whether the user has answered for this permission already.</summary>
    public bool WasAsked(string permission) => answers.ContainsKey(permission);

    public async Task<bool> RequestAsync(string permission)
    {
        if (answers.TryGetValue(permission, out var known))
        {
            return known;
        }

        await engine.Frames.NextFrameAsync();
        var granted = answer == PermissionAnswer.Grant;
        answers[permission] = granted;
        log.Info($"Permission {permission} {(granted ? "granted" : "denied")}");
        return granted;
    }
}
