using Quorin.Backend.Hosting;

await using var cloud = await LocalCloud.StartAsync(new LocalCloudOptions { CommandLine = args, Port = null });
Console.WriteLine($"Local cloud listening on {cloud.BaseUrl}");
Console.WriteLine($"Outbox: {cloud.Endpoints.Outbox}");
Console.WriteLine($"Content folder: {cloud.Paths.Storage}");
Console.WriteLine("Press Ctrl+C to stop.");
var stop = new TaskCompletionSource();
Console.CancelKeyPress += (_, e) =>
{
    e.Cancel = true;
    stop.TrySetResult();
};
AppDomain.CurrentDomain.ProcessExit += (_, _) => stop.TrySetResult();
await stop.Task;
