namespace Quorin.Backend.Hosting;

/// <summary>Leaves Ctrl+C and SIGTERM to the program that started the server, instead of the console lifetime that
/// takes them over and stops only the server, keeping its host program running.</summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
