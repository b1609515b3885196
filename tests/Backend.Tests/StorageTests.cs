/*
 * Puts objects into the fixture's store, asks the API for a URL and downloads from it, so signing
 * and serving are tested together. Two signed routes are covered, storage and CDN, plus the
 * unsigned icon address. Refusals happen at two points: a bad name, bucket, address or app version
 * gets no URL, while a changed or expired URL is refused at download. Store, clock and planted
 * faults are shared through the fixture, so tests write the objects they read and clear the faults
 * they set.
 */
using System.Net;
using System.Security.Cryptography;
using Quorin.Backend.Storage;
using Quorin.Backend.Tests.Support;
using static Quorin.Backend.Tests.Support.AppReplies;

namespace Quorin.Backend.Tests;

/// <summary>Signed and unsigned object URLs: what they serve, and every way a URL or a name is refused.</summary>
public sealed class StorageTests(StorageFixture fixture) : IClassFixture<StorageFixture>, IDisposable
{
    /// <summary>
    /// Blanks in both a folder and the file name make the plain download test cover URL encoding as
    /// well.
    /// </summary>
    private const string Bundle = "Models/Android/animals/big cats/lion 1.u3d";
    private readonly AppClient app = fixture.NewClient();

    private string Bucket => fixture.Cloud.BucketName;

    private string CdnAddress => fixture.Cloud.Endpoints.CloudFrontAddress.ToString();

    [Fact]
    public async Task A_pre_signed_url_serves_the_object_with_its_length()
    {
        var bytes = await fixture.PutObjectAsync(Bundle, 300_000);

        var reply = await this.app.PreSignedUrlAsync(Bundle, Bucket);

        Assert.Equal(200, reply.statusCode);
        var url = Parse<PreSignedUrlResponse>(reply.body);
        Assert.True(int.Parse(url.expiresIn) > 0);
        using var get = await this.app.Http.GetAsync(url.preSignedURL);
        Assert.Equal(HttpStatusCode.OK, get.StatusCode);
        // The length has to be announced in the header; a chunked reply would deliver the same
        // bytes but leave this null.
        Assert.Equal(bytes.Length, get.Content.Headers.ContentLength);
        Assert.Equal(bytes, await get.Content.ReadAsByteArrayAsync());
    }

    [Fact]
    public async Task A_pre_signed_url_percent_encodes_a_blank_in_a_model_id_and_serves_the_object()
    {
        const string objectName = "Models/Android/realistic/fishes/white_sided dolphin_0.u3d";
        var bytes = await fixture.PutObjectAsync(objectName, 2000);

        var url = Parse<PreSignedUrlResponse>((await this.app.PreSignedUrlAsync(objectName, Bucket)).body).preSignedURL;

        // In a URL path a blank must be %20, since a plus sign there stands for itself to standard
        // clients.
        Assert.Contains("/fishes/white_sided%20dolphin_0.u3d?", url, StringComparison.Ordinal);
        using var get = await this.app.Http.GetAsync(url);
        Assert.Equal(bytes, await get.Content.ReadAsByteArrayAsync());
    }

    [Fact]
    public async Task A_signed_cdn_url_serves_the_object_whose_blanks_were_written_as_plus()
    {
        var bytes = await fixture.PutObjectAsync("Icons/Zip/Animals/Big Cats.zip", 5000);
        // The object is stored with a real blank but asked for with a plus, which this route reads
        // as a blank. The address ends in "?" so the signing parameters can follow directly, and
        // the reply must keep it unchanged as its beginning.
        var baseUrl = CdnAddress + "Icons/Zip/Animals/Big+Cats.zip?";

        var reply = await this.app.CdnSignedUrlAsync(baseUrl);

        Assert.Equal(200, reply.statusCode);
        var url = Parse<SignedCdnUrlResponse>(reply.body).cfSignedUrl;
        Assert.StartsWith(baseUrl, url);
        using var get = await this.app.Http.GetAsync(url);
        Assert.Equal(bytes.Length, get.Content.Headers.ContentLength);
        Assert.Equal(bytes, await get.Content.ReadAsByteArrayAsync());
    }

    /// <summary>
    /// The icon address already stands for the Icons/ folder: Models/Animals/... under it serves
    /// the object Icons/Models/Animals/.... The word game object has no file extension and must be
    /// served all the same.
    /// </summary>
    [Fact]
    public async Task Single_icons_are_served_without_signing_and_word_game_content_through_the_cdn()
    {
        var icon = await fixture.PutObjectAsync("Icons/Models/Animals/Big Cats/lion_desc.png", 900);
        var words = await fixture.PutObjectAsync("Json/Games/WordGames/V_1.0/animals/wordgames_12", 700);

        using var iconGet = await this.app.Http.GetAsync(fixture.Cloud.Endpoints.IconBaseUrl + "Models/Animals/Big Cats/lion_desc.png");
        var cdn = Parse<SignedCdnUrlResponse>((await this.app.CdnSignedUrlAsync(CdnAddress + "Json/Games/WordGames/V_1.0/animals/wordgames_12?")).body);

        Assert.Equal("image/png", iconGet.Content.Headers.ContentType?.MediaType);
        Assert.Equal(icon, await iconGet.Content.ReadAsByteArrayAsync());
        Assert.Equal(words, await this.app.Http.GetByteArrayAsync(cdn.cfSignedUrl));
    }

    /// <summary>
    /// Signing does not look whether the object exists: the URL is issued, and the absence shows
    /// only at download, as 404 and not as 403.
    /// </summary>
    [Fact]
    public async Task A_signed_url_of_a_missing_object_is_404()
    {
        var url = Parse<PreSignedUrlResponse>((await this.app.PreSignedUrlAsync("Models/Android/none.u3d", Bucket)).body).preSignedURL;

        using var get = await this.app.Http.GetAsync(url);

        Assert.Equal(HttpStatusCode.NotFound, get.StatusCode);
    }

    /// <summary>
    /// An entry with "=" overwrites that query parameter; the other two are commands for the switch
    /// in the test. The wrong signatures differ in length, so both a short and a longer one must be
    /// refused.
    /// </summary>
    public static TheoryData<string> Tamperings => new()
    {
        "signature=0",
        "signature=" + new string('0', 64),
        "expires=99999999999",
        "drop-signature",
        "other-object",
    };

    [Theory]
    [MemberData(nameof(Tamperings))]
    public async Task A_tampered_url_is_403(string tampering)
    {
        await fixture.PutObjectAsync(Bundle, 100);
        // The other object has to exist, so that a 403 is due to the signature and cannot be
        // mistaken for a missing file.
        await fixture.PutObjectAsync("Models/Android/other.u3d", 100);
        var url = Parse<PreSignedUrlResponse>((await this.app.PreSignedUrlAsync(Bundle, Bucket)).body).preSignedURL;
        var query = url.IndexOf('?');
        // Splits the query into names and values by hand; this relies on no value containing "="
        // itself, as only the part before a second one would be kept.
        var parameters = url[(query + 1)..].Split('&').ToDictionary(p => p.Split('=')[0], p => p.Split('=')[1]);
        var path = url[..query];
        switch (tampering)
        {
            case "drop-signature":
                parameters.Remove("signature");
                break;
            case "other-object":
                // Keeps the address up to the object name and swaps the name, leaving the
                // signature made for the first object in place.
                path = path[..path.IndexOf("Models/", StringComparison.Ordinal)] + "Models/Android/other.u3d";
                break;
            default:
                // For expires this asks for a later end under the old signature, which must fail
                // because the expiry time is part of what was signed.
                var (name, value) = (tampering.Split('=')[0], tampering.Split('=')[1]);
                parameters[name] = value;
                break;
        }

        using var get = await this.app.Http.GetAsync(path + "?" + string.Join('&', parameters.Select(p => $"{p.Key}={p.Value}")));

        Assert.Equal(HttpStatusCode.Forbidden, get.StatusCode);
    }

    [Fact]
    public async Task Signed_urls_expire_and_the_signature_of_one_route_is_worthless_on_the_other()
    {
        await fixture.PutObjectAsync("Icons/Zip/MiscIcons.zip", 100);
        var storage = Parse<PreSignedUrlResponse>((await this.app.PreSignedUrlAsync("Icons/Zip/MiscIcons.zip", Bucket)).body).preSignedURL;
        var cdn = Parse<SignedCdnUrlResponse>((await this.app.CdnSignedUrlAsync(CdnAddress + "Icons/Zip/MiscIcons.zip?")).body).cfSignedUrl;

        // Same object and a fresh, valid query, only moved from the storage route to the CDN
        // route, so the route is the one thing that can cause the refusal.
        using (var crossed = await this.app.Http.GetAsync(CdnAddress + "Icons/Zip/MiscIcons.zip" + storage[storage.IndexOf('?')..]))
        {
            Assert.Equal(HttpStatusCode.Forbidden, crossed.StatusCode);
        }

        // Sixteen minutes take both URLs past their lifetime. The shared clock is not set back, so
        // other tests must sign their URLs after any such step, not rely on a fixed time.
        fixture.Clock.Advance(TimeSpan.FromMinutes(16));
        foreach (var url in new[] { storage, cdn })
        {
            using var get = await this.app.Http.GetAsync(url);
            Assert.Equal(HttpStatusCode.Forbidden, get.StatusCode);
        }
    }

    /// <summary>
    /// Covers parent and current folder segments, an empty segment, a rooted path, backslashes, a
    /// NUL character, a top folder that is not served, and no name at all.
    /// </summary>
    public static TheoryData<string> RefusedObjectNames => new()
    {
        "../outside.txt",
        "Models/../../outside.txt",
        "Models/./x.u3d",
        "Models//x.u3d",
        "/etc/passwd",
        "Models\\..\\..\\outside.txt",
        "Models/x\u0000.u3d",
        "Secrets/key.txt",
        "",
    };

    [Theory]
    [MemberData(nameof(RefusedObjectNames))]
    public async Task Object_names_outside_the_served_prefixes_or_the_folder_get_no_url(string objectName)
    {
        Assert.Equal(403, (await this.app.PreSignedUrlAsync(objectName, Bucket)).statusCode);
        // The same name is tried on the CDN route, where blanks are written as plus, so neither
        // way of asking is more lenient than the other.
        Assert.Equal(403, (await this.app.CdnSignedUrlAsync(CdnAddress + objectName.Replace(' ', '+') + "?")).statusCode);
    }

    /// <summary>
    /// In order: the closing "?" missing, a query of its own before it, encoded dots, encoded
    /// slashes, another host, another scheme, and text that is no URL.
    /// </summary>
    public static TheoryData<string> RefusedCdnAddresses => new()
    {
        "Icons/Zip/MiscIcons.zip",
        "Icons/Zip/MiscIcons.zip?x=1?",
        "Icons/%2e%2e/%2e%2e/outside.txt?",
        "Icons/..%2F..%2Foutside.txt?",
        "https://elsewhere.example/Icons/Zip/MiscIcons.zip?",
        "ftp://127.0.0.1/cdn/Icons/Zip/MiscIcons.zip?",
        "not a url?",
    };

    [Theory]
    [MemberData(nameof(RefusedCdnAddresses))]
    public async Task Cdn_addresses_that_are_not_a_served_object_get_no_url(string address)
    {
        // Rows that give a full URL, or the one that is none, are sent as they stand; the rest get
        // the served CDN address in front, so that only their path or ending is wrong.
        var baseUrl = address.Contains("://") || address.StartsWith("not") ? address : CdnAddress + address;

        Assert.Equal(403, (await this.app.CdnSignedUrlAsync(baseUrl)).statusCode);
    }

    [Fact]
    public async Task A_bucket_other_than_the_served_one_gets_no_url()
    {
        Assert.Equal(403, (await this.app.PreSignedUrlAsync(Bundle, "some-other-bucket")).statusCode);
    }

    /// <summary>
    /// Versions compare as decimal numbers, not part by part: 2.10 equals 2.1 and lies below 2.5,
    /// so it is refused. Nor do they compare as text, where 10.0 would come before 2.5. A version
    /// that is no number counts as too old.
    /// </summary>
    [Theory]
    [InlineData("2.4", 401)]
    [InlineData("2.10", 401)]
    [InlineData("three", 401)]
    [InlineData("2.5", 200)]
    [InlineData("10.0", 200)]
    public async Task App_versions_below_the_minimum_are_told_to_update(string version, int expected)
    {
        Assert.Equal(expected, (await this.app.PreSignedUrlAsync(Bundle, Bucket, version)).statusCode);
    }

    [Theory]
    [InlineData("icons/..%2F..%2Foutside.txt")]
    [InlineData("icons/%2e%2e/%2e%2e/outside.txt")]
    [InlineData("icons/../../outside.txt")]
    [InlineData("cdn/..%2Foutside.txt?expires=1&signature=00")]
    [InlineData("storage/quorinar-content/..%2F..%2Foutside.txt")]
    public async Task Raw_paths_that_climb_out_of_the_folder_never_reach_a_file_outside(string path)
    {
        // Uri folds plain ".." segments before anything is sent, while an encoded slash, %2F,
        // stays as it is and reaches the server for it to judge.
        using var get = await this.app.Http.GetAsync(new Uri(fixture.Cloud.BaseUrl + path, UriKind.Absolute));

        // Which refusal is given, 403 or 404, is left open; the body is checked too, because an
        // error status can still carry content.
        Assert.NotEqual(HttpStatusCode.OK, get.StatusCode);
        Assert.DoesNotContain("must never be served", await get.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task Planned_faults_fail_the_download_the_way_they_say()
    {
        const string key = "Models/Android/faulty.u3d";
        var bytes = await fixture.PutObjectAsync(key, 64 * 1024);
        // One URL serves for the whole test: faults are looked up by object key at download, so
        // planting or changing one does not affect the signature.
        var url = Parse<PreSignedUrlResponse>((await this.app.PreSignedUrlAsync(key, Bucket)).body).preSignedURL;

        fixture.Cloud.Faults.Set(key, StorageFault.ServerError);
        using (var error = await this.app.Http.GetAsync(url))
        {
            Assert.Equal(HttpStatusCode.InternalServerError, error.StatusCode);
        }

        fixture.Cloud.Faults.Set(key, StorageFault.Truncated);
        // A truncated reply looks complete to HttpClient, which reports no error: 32,768 of the
        // 65,536 bytes arrive, and only a comparison with the expected size reveals it.
        Assert.Equal(bytes.Length / 2, (await this.app.Http.GetByteArrayAsync(url)).Length);

        fixture.Cloud.Faults.Set(key, StorageFault.DroppedMidBody);
        // Here the connection ends before the promised length has arrived, so the client throws,
        // unlike in the truncated case.
        await Assert.ThrowsAnyAsync<HttpRequestException>(() => this.app.Http.GetByteArrayAsync(url));

        fixture.Cloud.Faults.Set(key, StorageFault.Slow);
        Assert.Equal(bytes, await this.app.Http.GetByteArrayAsync(url));

        fixture.Cloud.Faults.Clear(key);
        Assert.Equal(bytes, await this.app.Http.GetByteArrayAsync(url));
    }

    [Fact]
    public async Task A_seeded_folder_copied_into_the_store_is_served_under_its_paths()
    {
        var folder = Path.Combine(fixture.Folder, "seeded-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "Models", "Android", "seeded"));
        var bytes = RandomNumberGenerator.GetBytes(3000);
        await File.WriteAllBytesAsync(Path.Combine(folder, "Models", "Android", "seeded", "fox 1.u3d"), bytes);
        // On Unix a backslash is an ordinary character in a file name, so this is one file in
        // Models. Object names may not contain it, so the upload passes over the file and the
        // count below is 1, not 2.
        await File.WriteAllTextAsync(Path.Combine(folder, "Models", "back\\slash.u3d"), "no valid object name");

        Assert.Equal(1, await FolderUpload.CopyAsync(folder, fixture.Cloud.Content, CancellationToken.None));

        // The path below the seeded folder, joined with forward slashes, has become the object
        // key, blank included.
        var url = Parse<PreSignedUrlResponse>((await this.app.PreSignedUrlAsync("Models/Android/seeded/fox 1.u3d", Bucket)).body).preSignedURL;
        Assert.Equal(bytes, await this.app.Http.GetByteArrayAsync(url));
    }

    public void Dispose() => this.app.Dispose();
}
