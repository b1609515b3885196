extern alias app;
extern alias seeding;

using System.Runtime.InteropServices;
using Quorin.Backend.Hosting;
using Quorin.Backend.Storage;
using Quorin.Platform.Logging;
using seeding::Quorin.Seed.Seeding;

var (seed, cloudArgs) = SeedOption.Take(args);
LocalCloud cloud;
try
{
    cloud = await LocalCloud.StartAsync(new LocalCloudOptions { CommandLine = cloudArgs, Port = null });
}
catch (UnusableSettingsException e)
{
    await Console.Error.WriteLineAsync(e.Message);
    return 1;
}

await using (cloud)
{
    if (seed != null)
    {
        var log = new Logger();
        log.AddSink(new ConsoleLogSink());
        var request = new SeedRequest(cloud.Paths.Storage, app::BuildSettings.LoadShipped().encryption, log) { Variant = seed.Variant };
        CatalogueSeeder.Seed(request, new SeedProgressLog(log).Report);
        if (cloud.UsesObjectStore)
        {
            var copied = await FolderUpload.CopyAsync(cloud.Paths.Storage, cloud.Content, CancellationToken.None);
            Console.WriteLine($"Copied {copied} seeded objects from {cloud.Paths.Storage} to the object store.");
        }
    }

    Console.WriteLine($"Local cloud listening on {cloud.BaseUrl}");
    Console.WriteLine($"Outbox: {cloud.Endpoints.Outbox}");
    Console.WriteLine(cloud.UsesObjectStore ? "Content: the object store's bucket" : $"Content folder: {cloud.Paths.Storage}");
    Console.WriteLine("Press Ctrl+C to stop.");
    var stop = new TaskCompletionSource();
    void Stop(PosixSignalContext signal)
    {
        signal.Cancel = true;
        stop.TrySetResult();
    }

    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    await stop.Task;
}

return 0;
