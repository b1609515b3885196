/*
 * Checks what the server does when its database or object store is unusable. The theory starts a
 * server once per row of UnusableStores and expects the start itself to throw, while the fact
 * starts one against a loopback stub that plays the object store and follows a download through a
 * pre-signed URL. Both take their base settings from StoreKeys and then set the one entry under
 * test, and each run works in a temporary folder of its own.
 */
using System.Net;
using System.Net.Sockets;
using Quorin.Backend.Hosting;
using Quorin.Backend.Tests.Support;
using static Quorin.Backend.Tests.Support.AppReplies;

namespace Quorin.Backend.Tests;

/// <summary>Databases and object stores that cannot be reached stop the start naming the setting, never its value; a
/// store that fails in the middle of an object fails the app's download as a cut connection, as the folder does.</summary>
public sealed class StoreFailureTests
{
    /// <summary>
    /// Serves as both the database password and the object store's secret key, so a single search
    /// of the error message covers both.
    /// </summary>
    private const string Secret = "hunter2-never-shown";
    private const string Bucket = "content";
    private const string CutKey = "Models/Android/cut.u3d";
    private const int CutLength = 200_000;

    /// <summary>
    /// A row holds the setting key, its bad value and the text the error must contain. The first
    /// row is an interpolated string, so its braces are doubled to come out as the literal {port}
    /// that the test replaces. The second and fourth rows have no such mark: they are wrong in
    /// form, with misspelt keywords and a file URL.
    /// </summary>
    public static TheoryData<string, string, string> UnusableStores => new()
    {
        { "LocalCloud:PostgresConnectionString", $"Host=127.0.0.1;Port={{port}};Username=quorin;Password={Secret}", "PostgresConnectionString" },
        { "LocalCloud:PostgresConnectionString", $"Hots=127.0.0.1;Pasword={Secret}", "PostgresConnectionString" },
        { "LocalCloud:Storage:ObjectStore:ServiceUrl", "http://127.0.0.1:{port}", "Storage:ObjectStore:ServiceUrl" },
        { "LocalCloud:Storage:ObjectStore:ServiceUrl", "file:///tmp", "Storage:ObjectStore:ServiceUrl" },
    };

    [Theory]
    [MemberData(nameof(UnusableStores))]
    public async Task A_store_that_cannot_be_reached_stops_the_start_and_names_the_setting(string key, string value, string named)
    {
        var folder = Directory.CreateTempSubdirectory("quorin-unreachable-").FullName;
        var settings = StoreKeys();
        settings[key] = value.Replace("{port}", ClosedPort().ToString(System.Globalization.CultureInfo.InvariantCulture));
        try
        {
            var error = await Assert.ThrowsAsync<UnusableSettingsException>(() =>
                LocalCloud.StartAsync(new LocalCloudOptions { DataFolder = folder, Settings = settings }));

            Assert.Contains(named, error.Message);
            Assert.DoesNotContain(Secret, error.Message);
            // The whole value must stay out of the message too, which also covers the rows that
            // hold no password.
            Assert.DoesNotContain(settings[key]!, error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_store_that_fails_mid_object_cuts_the_apps_download_after_the_full_length_was_announced()
    {
        // Declared before the server so that it is disposed after it; the store stays reachable
        // for as long as the server runs.
        using var store = new LoopbackStub(AnswerAsStoreAsync);
        var folder = Directory.CreateTempSubdirectory("quorin-cut-").FullName;
        var settings = StoreKeys();
        settings["LocalCloud:Storage:ObjectStore:ServiceUrl"] = store.Url;
        await using var cloud = await LocalCloud.StartAsync(new LocalCloudOptions { DataFolder = folder, Settings = settings });
        using var app = new AppClient(cloud);
        var url = Parse<PreSignedUrlResponse>((await app.PreSignedUrlAsync(CutKey, cloud.BucketName)).body).preSignedURL;

        // Returns once the headers are in. With the default option GetAsync would buffer the body
        // and throw here, before the status and length could be checked.
        using var reply = await app.Http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);

        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        Assert.Equal(CutLength, reply.Content.Headers.ContentLength);
        // Only 100,000 of the announced 200,000 bytes arrive, so reading the body to its end has
        // to throw.
        await Assert.ThrowsAnyAsync<HttpRequestException>(() => reply.Content.ReadAsByteArrayAsync());
        Directory.Delete(folder, recursive: true);
    }

    private static Dictionary<string, string?> StoreKeys() => new()
    {
        ["LocalCloud:Storage:ObjectStore:Bucket"] = Bucket,
        ["LocalCloud:Storage:ObjectStore:AccessKey"] = "quorin",
        ["LocalCloud:Storage:ObjectStore:SecretKey"] = Secret,
    };

    /// <summary>An object store that lists the bucket as empty and sends half of the one object it holds, then hangs up.</summary>
    private static async Task AnswerAsStoreAsync(StubRequest request, Stream stream)
    {
        // Listing requests are told apart by their query alone; any other request gets the half
        // object, whatever key it names.
        if (request.RequestLine.Contains("list-type=2", StringComparison.Ordinal))
        {
            var listing = $"<?xml version=\"1.0\" encoding=\"UTF-8\"?><ListBucketResult xmlns=\"http://s3.amazonaws.com/doc/2006-03-01/\">"
                          + $"<Name>{Bucket}</Name><KeyCount>0</KeyCount><MaxKeys>1</MaxKeys><IsTruncated>false</IsTruncated></ListBucketResult>";
            // Content-Length counts bytes, and the character count matches it only because the
            // listing is pure ASCII.
            await LoopbackStub.Write(stream, $"HTTP/1.1 200 OK\r\nContent-Type: application/xml\r\nContent-Length: {listing.Length}\r\nConnection: close\r\n\r\n{listing}");
            return;
        }

        await LoopbackStub.Write(stream, $"HTTP/1.1 200 OK\r\nContent-Type: application/octet-stream\r\nContent-Length: {CutLength}\r\n\r\n");
        await stream.WriteAsync(new byte[CutLength / 2]);
        await stream.FlushAsync();
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, which is readable only after Start. Disposing the
    /// listener on return closes it again, so a connection to that port finds nobody listening.
    /// </summary>
    private static int ClosedPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
