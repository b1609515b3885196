namespace Quorin.Platform.Bundles;

/// <summary>Raised inside the reader for a bundle that breaks the format; the loader turns it into null and a log line.</summary>
internal sealed class BundleFormatException(string message) : Exception(message);
