namespace Quorin.Backend.Storage;

/// <summary>A failure the server plays when an object is fetched, for tests of download handling.</summary>
public enum StorageFault
{
    /// <summary>The body arrives in small pieces with a pause before each.</summary>
    Slow,

    /// <summary>The connection is cut after half of the body.</summary>
    DroppedMidBody,

    /// <summary>HTTP 500 instead of the object.</summary>
    ServerError,

    /// <summary>A complete reply holding only the first half of the object.</summary>
    Truncated,
}
