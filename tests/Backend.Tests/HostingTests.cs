/*
 * Starts the in-process cloud through the fixture and checks the addresses it hands out, then
 * tries further starts with one bad setting and expects them to fail. The address test posts to
 * the published URLs, while the last theory checks on its own how a bound address becomes a base
 * URL.
 */
using System.Net;
using System.Text;
using Quorin.Backend.Hosting;
using Quorin.Backend.Tests.Support;

namespace Quorin.Backend.Tests;

/// <summary>What the in-process host hands the desktop program, and settings it refuses to run with.</summary>
public sealed class HostingTests(CloudFixture fixture) : IClassFixture<CloudFixture>
{
    [Fact]
    public async Task Every_configuration_field_names_an_address_the_server_answers()
    {
        var fields = fixture.Cloud.Endpoints.ConfigurationFields();
        using var http = new HttpClient();

        Assert.Equal(13, fields.Count);
        Assert.All(fields.Values, url => Assert.StartsWith(fixture.Cloud.BaseUrl.ToString(), url));
        // The two skipped fields are prefixes for downloads, not calls. For the rest an empty JSON
        // post is enough: 403 shows that something refused it there, where ASP.NET Core answers an
        // unmapped path with 404 by default.
        foreach (var (field, url) in fields.Where(f => f.Key is not ("cloudFrontAddress" or "iconBaseUrl")))
        {
            using var reply = await http.PostAsync(url, new StringContent("{}", Encoding.UTF8, "application/json"));
            Assert.True(reply.StatusCode == HttpStatusCode.Forbidden, $"{field}: {(int)reply.StatusCode}");
        }

        // Object paths are appended directly to these two, so without the final slash the first
        // folder name would run into the address.
        Assert.EndsWith("/", fields["cloudFrontAddress"]);
        Assert.EndsWith("/", fields["iconBaseUrl"]);
    }

    /// <summary>
    /// The two time spans are well formed, so they are refused for their value and not for failing
    /// to parse.
    /// </summary>
    [Theory]
    [InlineData("LocalCloud:Tokens:SigningKey", "short", "Tokens:SigningKey")]
    [InlineData("LocalCloud:ApiKey", "", "ApiKey")]
    [InlineData("LocalCloud:Storage:SignedUrlLifetime", "00:00:00", "Storage:SignedUrlLifetime")]
    [InlineData("LocalCloud:Accounts:MaxLoginLockout", "00:00:10", "Accounts:MaxLoginLockout")]
    public async Task Unusable_settings_stop_the_start_and_name_the_setting(string key, string value, string named)
    {
        var folder = Path.Combine(fixture.Folder, Guid.NewGuid().ToString("N"));

        var error = await Assert.ThrowsAsync<UnusableSettingsException>(() => LocalCloud.StartAsync(new LocalCloudOptions
        {
            DataFolder = folder,
            Settings = new Dictionary<string, string?> { [key] = value },
        }));

        Assert.Contains(named, error.Message);
        // The message may name the setting but not repeat its value, which could be a key. The
        // empty value is left out because every string contains the empty string.
        if (value.Length > 0)
        {
            Assert.DoesNotContain(value, error.Message, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// A wildcard address means "listen everywhere" and is no destination for a client, so it
    /// becomes the loopback address of its own family, IPv4 or IPv6, with the port kept.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5080", "http://127.0.0.1:5080/")]
    [InlineData("http://localhost:5080", "http://localhost:5080/")]
    [InlineData("http://0.0.0.0:5080", "http://127.0.0.1:5080/")]
    [InlineData("http://[::]:5080", "http://[::1]:5080/")]
    public void The_base_url_is_the_bound_address_with_wildcards_made_loopback(string bound, string expected)
    {
        Assert.Equal(expected, BoundAddress.From(bound).ToString());
    }
}
