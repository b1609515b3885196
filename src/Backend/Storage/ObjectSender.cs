using Microsoft.AspNetCore.StaticFiles;

namespace Quorin.Backend.Storage;

/// <summary>Sends an object's file with its Content-Length, streaming it, or plays the fault planned for it.</summary>
internal sealed class ObjectSender(FaultPlan faults)
{
    private const int SlowPiece = 4096;
    private static readonly TimeSpan SlowPause = TimeSpan.FromMilliseconds(50);
    private readonly FileExtensionContentTypeProvider types = new();

    public async Task SendAsync(HttpContext context, string key, string file)
    {
        var response = context.Response;
        if (!File.Exists(file))
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        var fault = faults.For(key);
        if (fault == StorageFault.ServerError)
        {
            response.StatusCode = StatusCodes.Status500InternalServerError;
            return;
        }

        response.ContentType = this.types.TryGetContentType(file, out var type) ? type : "application/octet-stream";
        var length = new FileInfo(file).Length;
        switch (fault)
        {
            case null:
                response.ContentLength = length;
                await response.SendFileAsync(file, context.RequestAborted);
                break;
            case StorageFault.Truncated:
                response.ContentLength = length / 2;
                await response.SendFileAsync(file, 0, length / 2, context.RequestAborted);
                break;
            case StorageFault.DroppedMidBody:
                response.ContentLength = length;
                await response.SendFileAsync(file, 0, length / 2, context.RequestAborted);
                await response.Body.FlushAsync(context.RequestAborted);
                context.Abort();
                break;
            case StorageFault.Slow:
                response.ContentLength = length;
                await SendSlowlyAsync(context, file);
                break;
        }
    }

    private static async Task SendSlowlyAsync(HttpContext context, string file)
    {
        await using var stream = File.OpenRead(file);
        var buffer = new byte[SlowPiece];
        int read;
        while ((read = await stream.ReadAsync(buffer, context.RequestAborted)) > 0)
        {
            await Task.Delay(SlowPause, context.RequestAborted);
            await context.Response.Body.WriteAsync(buffer.AsMemory(0, read), context.RequestAborted);
            await context.Response.Body.FlushAsync(context.RequestAborted);
        }
    }
}
