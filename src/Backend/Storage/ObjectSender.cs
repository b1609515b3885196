using System.Buffers;
using Microsoft.AspNetCore.StaticFiles;

namespace Quorin.Backend.Storage;

/// <summary>Streams a stored object with its Content-Length, or plays the fault planned for it. A store that fails
/// after the reply has begun cuts the connection, so the app sees a body shorter than its length whatever the store.</summary>
internal sealed class ObjectSender(FaultPlan faults)
{
    private const int Piece = 81920;
    private const int SlowPiece = 4096;
    private static readonly TimeSpan SlowPause = TimeSpan.FromMilliseconds(50);
    private readonly FileExtensionContentTypeProvider types = new();

    public async Task SendAsync(HttpContext context, string key, StoredObject stored)
    {
        var response = context.Response;
        var fault = faults.For(key);
        if (fault == StorageFault.ServerError)
        {
            response.StatusCode = StatusCodes.Status500InternalServerError;
            return;
        }

        response.ContentType = this.types.TryGetContentType(key, out var type) ? type : "application/octet-stream";
        var length = stored.Length;
        switch (fault)
        {
            case null:
                response.ContentLength = length;
                await CopyAsync(context, stored.Content, length, Piece, pause: null);
                break;
            case StorageFault.Truncated:
                response.ContentLength = length / 2;
                await CopyAsync(context, stored.Content, length / 2, Piece, pause: null);
                break;
            case StorageFault.DroppedMidBody:
                response.ContentLength = length;
                await CopyAsync(context, stored.Content, length / 2, Piece, pause: null);
                await response.Body.FlushAsync(context.RequestAborted);
                context.Abort();
                break;
            case StorageFault.Slow:
                response.ContentLength = length;
                await CopyAsync(context, stored.Content, length, SlowPiece, SlowPause);
                break;
        }
    }

    /// <summary>Sends the first <paramref name="count"/> bytes of <paramref name="content"/>, flushing each piece after
    /// <paramref name="pause"/> when one is given.</summary>
    private static async Task CopyAsync(HttpContext context, Stream content, long count, int pieceBytes, TimeSpan? pause)
    {
        var body = context.Response.Body;
        var cancellation = context.RequestAborted;
        var buffer = ArrayPool<byte>.Shared.Rent(pieceBytes);
        try
        {
            for (var left = count; left > 0;)
            {
                var read = await content.ReadAsync(buffer.AsMemory(0, (int)Math.Min(pieceBytes, left)), cancellation);
                if (read == 0)
                {
                    throw new IOException("The store ended the object before its length.");
                }

                if (pause is { } wait)
                {
                    await Task.Delay(wait, cancellation);
                }

                await body.WriteAsync(buffer.AsMemory(0, read), cancellation);
                if (pause is not null)
                {
                    await body.FlushAsync(cancellation);
                }

                left -= read;
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }
}
