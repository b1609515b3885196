using System.Text.Json;

namespace Quorin.Backend.Outbox;

/// <summary>The folder where outgoing messages are written, one JSON file each, since no mail leaves the machine.</summary>
internal sealed class MailOutbox(string folder)
{
    public void Write(OutboxMessage message)
    {
        Directory.CreateDirectory(folder);
        // Named by the wall clock so the listing keeps the order of writing whatever clock stamped the message.
        var name = $"{DateTime.UtcNow.Ticks:D19}-{Guid.NewGuid():N}.json";
        var temp = Path.Combine(folder, name + ".tmp");
        File.WriteAllText(temp, JsonSerializer.Serialize(message));
        File.Move(temp, Path.Combine(folder, name));
    }

    /// <summary>Every message, the last written first.</summary>
    public IReadOnlyList<OutboxMessage> List()
    {
        if (!Directory.Exists(folder))
        {
            return [];
        }

        return Directory.EnumerateFiles(folder, "*.json")
            .OrderDescending(StringComparer.Ordinal)
            .Select(path => JsonSerializer.Deserialize<OutboxMessage>(File.ReadAllText(path)))
            .OfType<OutboxMessage>()
            .ToList();
    }
}
