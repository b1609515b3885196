/*
 * Answers requests for signed URLs, which ContentEndpoints later checks when the object is
 * fetched. Both calls derive an object key, ask SignedUrls whether it may be signed and append the
 * query it produces. The storage call builds the whole URL itself; the CDN call extends the
 * address the client sent.
 */
using Quorin.Backend.Hosting;
using Quorin.Backend.Protocol;
using Quorin.Backend.Storage;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Quorin.Backend.Endpoints;

/// <summary>Hands out pre-signed storage URLs and signed CDN URLs for objects under the served prefixes.</summary>
internal static class SignedUrlEndpoints
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapCall<StorageSignedUrlRequest>(Routes.PreSignedUrl, (body, context) =>
        {
            var settings = context.Service<CloudSettings>().Storage;
            var urls = context.Service<SignedUrls>();
            // Runs before the bucket and name are looked at, so an outdated app gets the update
            // message whatever it asks for.
            if (!context.Service<AppVersionGate>().Allows(body.AppVersion))
            {
                return Task.FromResult(Replies.Envelope(Status401Unauthorized, "This app version is no longer served; update the app."));
            }

            if (body.BucketName != settings.BucketName || !urls.MaySign(body.ObjectName))
            {
                return Task.FromResult(Replies.Envelope(Status403Forbidden, "No URL is given for this bucket or object name."));
            }

            var request = context.Request;
            // Scheme and host come from the request, so the URL leads back to the address the
            // client used. The bucket is escaped just as ContentEndpoints expects it in its
            // prefix.
            var url = $"{request.Scheme}://{request.Host}{Routes.Storage}{Uri.EscapeDataString(settings.BucketName)}/"
                      + $"{ObjectKey.ToUrlPath(body.ObjectName)}?{urls.StorageQuery(body.ObjectName)}";
            return Task.FromResult(Replies.EnvelopeOfJson(new PreSignedUrlResponse
            {
                PreSignedURL = url,
                ExpiresIn = urls.LifetimeSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
            }));
        });

        routes.MapCall<CdnSignedUrlRequest>(Routes.CdnSignedUrl, (body, context) =>
        {
            var urls = context.Service<SignedUrls>();
            var key = CdnKeyOf(body.BaseUrl);
            // BaseUrl already ends in "?", so the query is appended without a separator.
            return Task.FromResult(key is not null && urls.MaySign(key)
                ? Replies.EnvelopeOfJson(new SignedCdnUrlResponse { CfSignedUrl = body.BaseUrl + urls.CdnQuery(key) })
                : Replies.Envelope(Status403Forbidden, "No URL is given for this address."));
        });
    }

    /// <summary>The object key of a CDN address such as "http://host/cdn/Icons/Zip/Big+Cats.zip?"; null when it is none.</summary>
    private static string? CdnKeyOf(string baseUrl)
    {
        if (!baseUrl.EndsWith('?') || baseUrl.IndexOf('?') != baseUrl.Length - 1 || baseUrl.Contains('#')
            || !Uri.TryCreate(baseUrl[..^1], UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            return null;
        }

        var authorityStart = baseUrl.IndexOf("://", StringComparison.Ordinal) + 3;
        var pathStart = baseUrl.IndexOf('/', authorityStart);
        return pathStart < 0 ? null : ObjectKey.FromRawPath(baseUrl[pathStart..^1], Routes.Cdn, plusIsBlank: true);
    }
}
