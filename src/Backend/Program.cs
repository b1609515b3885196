extern alias app;
extern alias seeding;

using Quorin.Backend.Hosting;
using Quorin.Platform.Logging;
using seeding::Quorin.Seed.Seeding;

var (seed, cloudArgs) = SeedOption.Take(args);
await using var cloud = await LocalCloud.StartAsync(new LocalCloudOptions { CommandLine = cloudArgs, Port = null });
if (seed != null)
{
    var log = new Logger();
    log.AddSink(new ConsoleLogSink());
    var request = new SeedRequest(cloud.Paths.Storage, app::BuildSettings.LoadShipped().encryption, log) { Variant = seed.Variant };
    CatalogueSeeder.Seed(request, new SeedProgressLog(log).Report);
}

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
