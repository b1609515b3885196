using System.Net;
using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;
using Quorin.Backend.Hosting;

namespace Quorin.Backend.Storage;

/// <summary>The content in a bucket of an S3-compatible object store, shared by every instance of the server.</summary>
internal sealed class ObjectStore : IContentStore
{
    private const string Setting = "Storage:ObjectStore";

    private readonly AmazonS3Client client;
    private readonly string bucket;

    private ObjectStore(AmazonS3Client client, string bucket)
    {
        this.client = client;
        this.bucket = bucket;
    }

    /// <summary>Connects and checks that the bucket can be listed; throws <see cref="UnusableSettingsException"/> naming
    /// the setting at fault, never its value, when it cannot.</summary>
    public static async Task<ObjectStore> ConnectAsync(ObjectStoreSettings settings)
    {
        var config = new AmazonS3Config
        {
            ServiceURL = settings.ServiceUrl,
            AuthenticationRegion = settings.Region,
            ForcePathStyle = true,
            // Checksums only where S3 demands them: not every compatible store knows the newer checksum headers.
            RequestChecksumCalculation = RequestChecksumCalculation.WHEN_REQUIRED,
            ResponseChecksumValidation = ResponseChecksumValidation.WHEN_REQUIRED,
            MaxErrorRetry = 2,
        };
        var store = new ObjectStore(new AmazonS3Client(new BasicAWSCredentials(settings.AccessKey, settings.SecretKey), config), settings.Bucket);
        try
        {
            await store.client.ListObjectsV2Async(new ListObjectsV2Request { BucketName = settings.Bucket, MaxKeys = 1 });
            return store;
        }
        catch (AmazonS3Exception e) when (e.StatusCode == HttpStatusCode.NotFound)
        {
            store.Dispose();
            throw new UnusableSettingsException($"{Setting}:Bucket names no bucket of the object store.");
        }
        catch (AmazonS3Exception e) when (e.StatusCode is HttpStatusCode.Forbidden or HttpStatusCode.Unauthorized)
        {
            store.Dispose();
            throw new UnusableSettingsException($"The object store refuses {Setting}:AccessKey and SecretKey.");
        }
        catch (Exception e) when (e is AmazonServiceException or AmazonClientException or HttpRequestException)
        {
            store.Dispose();
            throw new UnusableSettingsException($"The object store at {Setting}:ServiceUrl cannot be reached ({e.GetType().Name}).");
        }
    }

    public async Task<StoredObject?> FindAsync(string key, CancellationToken cancellation)
    {
        try
        {
            var reply = await this.client.GetObjectAsync(this.bucket, key, cancellation);
            return new StoredObject(reply.ContentLength, reply.ResponseStream);
        }
        catch (AmazonS3Exception e) when (e.StatusCode == HttpStatusCode.NotFound)
        {
            return null;
        }
    }

    public async Task PutAsync(string key, Stream content, CancellationToken cancellation)
    {
        await this.client.PutObjectAsync(new PutObjectRequest
        {
            BucketName = this.bucket,
            Key = key,
            InputStream = content,
            AutoCloseStream = false,
            // A plain signed body: not every compatible store decodes the chunked upload encoding.
            UseChunkEncoding = false,
        }, cancellation);
    }

    public void Dispose() => this.client.Dispose();
}
