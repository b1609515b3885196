/// <summary>Asks the backend for a pre-signed storage URL of one object of the bucket.</summary>
public sealed class StorageSignedUrlRequest
{
    public string methodType = "POST";
    public string bucketName = "";
    public string objectName = "";
    public string appVersion = "";
    public string appName = "";
    public string appVersionTableName = "";
}
