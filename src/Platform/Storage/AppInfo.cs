namespace Quorin.Platform.Storage;

/// <summary>What the app knows about its own build and the machine it runs on.</summary>
public sealed record AppInfo(string Version, string Platform, string DeviceModel, bool IsDebugBuild)
{
    public bool IsAndroid => Platform == "Android";

    /// <summary>Reads the version from the given assembly and the platform from the running system.</summary>
    public static AppInfo FromAssembly(System.Reflection.Assembly assembly)
    {
        var informational = assembly.GetCustomAttributes(typeof(System.Reflection.AssemblyInformationalVersionAttribute), false)
            .OfType<System.Reflection.AssemblyInformationalVersionAttribute>()
            .FirstOrDefault()?.InformationalVersion ?? assembly.GetName().Version?.ToString() ?? "0";
        var version = informational.Split('+')[0];
        var platform = OperatingSystem.IsLinux() ? "Linux" : OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Unknown";
        var debug = assembly.GetCustomAttributes(typeof(System.Diagnostics.DebuggableAttribute), false)
            .OfType<System.Diagnostics.DebuggableAttribute>()
            .Any(a => a.IsJITOptimizerDisabled);
        return new AppInfo(version, platform, $"{Environment.MachineName} ({System.Runtime.InteropServices.RuntimeInformation.OSDescription})", debug);
    }
}
