/*
 * Serves stored objects by turning the raw request target into an object key. Storage and CDN
 * requests pass through SendSignedAsync, which checks expiry and signature; icon requests skip
 * that step. Both ways end in SendAsync, which validates the key, finds the object and leaves the
 * response to ObjectSender.
 */
using Microsoft.AspNetCore.Http.Features;
using Quorin.Backend.Hosting;
using Quorin.Backend.Storage;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Quorin.Backend.Endpoints;

/// <summary>GETs of stored objects: through pre-signed storage URLs, signed CDN URLs, or unsigned for single icons.
/// Keys are read from the raw request path, so an escaped "..", "/" or "+" is judged as the client sent it.</summary>
internal static class ContentEndpoints
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Routes.Storage + "{**rest}", (HttpContext context) =>
        {
            var bucket = context.Service<CloudSettings>().Storage.BucketName;
            // The raw path is still escaped, so the bucket is escaped as well to match the URLs
            // that SignedUrlEndpoints builds.
            var key = KeyOf(context, Routes.Storage + Uri.EscapeDataString(bucket) + "/", plusIsBlank: false);
            return SendSignedAsync(context, key, context.Service<SignedUrls>().CheckStorage);
        });

        routes.MapGet(Routes.Cdn + "{**rest}", (HttpContext context) =>
            SendSignedAsync(context, KeyOf(context, Routes.Cdn, plusIsBlank: true), context.Service<SignedUrls>().CheckCdn));

        // The folder is put in front of the path, so "/icons/a.png" looks up "Icons/a.png" and an
        // unsigned request is always given a key that starts with "Icons/".
        routes.MapGet(Routes.Icons + "{**rest}", (HttpContext context) =>
            KeyOf(context, Routes.Icons, plusIsBlank: false) is { } path
                ? SendAsync(context, Routes.IconsFolder + path)
                : Refuse(context, Status404NotFound));
    }

    private static async Task SendSignedAsync(HttpContext context, string? key, Func<string, string?, string?, SignatureStatus> check)
    {
        if (key is null)
        {
            await Refuse(context, Status404NotFound);
            return;
        }

        var query = context.Request.Query;
        // Checked before the store is asked, so a bad signature gets 403 whether or not the object
        // exists.
        if (check(key, query[UrlSigner.ExpiresParameter], query[UrlSigner.SignatureParameter]) != SignatureStatus.Valid)
        {
            await Refuse(context, Status403Forbidden);
            return;
        }

        await SendAsync(context, key);
    }

    private static async Task SendAsync(HttpContext context, string key)
    {
        if (!ObjectKey.IsValid(key))
        {
            await Refuse(context, Status400BadRequest);
            return;
        }

        // The object stays open until ObjectSender has finished and is then disposed; a client
        // that disconnects cancels the lookup.
        await using var stored = await context.Service<IContentStore>().FindAsync(key, context.RequestAborted);
        if (stored is null)
        {
            await Refuse(context, Status404NotFound);
            return;
        }

        await context.Service<ObjectSender>().SendAsync(context, key, stored);
    }

    /// <summary>
    /// RawTarget is the target as sent, undecoded; the routing value would already have been
    /// unescaped.
    /// </summary>
    private static string? KeyOf(HttpContext context, string prefix, bool plusIsBlank) =>
        ObjectKey.FromRawPath(context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget, prefix, plusIsBlank);

    private static Task Refuse(HttpContext context, int status)
    {
        context.Response.StatusCode = status;
        return Task.CompletedTask;
    }
}
