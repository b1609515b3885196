namespace Quorin.Platform.Devices.Permissions;

/// <summary>The runtime permissions the app asks for, by their platform names.</summary>
public static class Permission
{
    public const string Camera = "android.permission.CAMERA";
    public const string Microphone = "android.permission.RECORD_AUDIO";
    public const string ExternalStorageWrite = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string Notifications = "android.permission.POST_NOTIFICATIONS";
}
