namespace Quorin.Backend.Storage;

/// <summary>An object opened for reading, with the length its store gives for it.</summary>
internal sealed record StoredObject(long Length, Stream Content) : IAsyncDisposable
{
    public ValueTask DisposeAsync() => Content.DisposeAsync();
}
