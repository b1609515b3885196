namespace Quorin.Backend.Storage;

/// <summary>Where the served objects are kept. Keys reach a store only once <see cref="ObjectKey.IsValid"/> passed them.</summary>
internal interface IContentStore : IDisposable
{
    /// <summary>The object under <paramref name="key"/>, opened for reading, or null when there is none.</summary>
    Task<StoredObject?> FindAsync(string key, CancellationToken cancellation);

    /// <summary>Stores <paramref name="content"/> under <paramref name="key"/>, replacing any object there.</summary>
    Task PutAsync(string key, Stream content, CancellationToken cancellation);
}
