namespace Quorin.Platform.Devices.Notifications;

/// <summary>A notification waiting to be shown at <see cref="FireAt"/>; a repeating one comes back every <see cref="Repeat"/>.</summary>
public sealed record LocalNotification(int Id, string Title, string Text, DateTimeOffset FireAt, TimeSpan? Repeat = null, string? Data = null);
