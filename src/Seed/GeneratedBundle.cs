namespace Quorin.Seed;

/// <summary>A bundle made by the generator: its name (the file is name + ".u3d") and its plain bytes.</summary>
public sealed record GeneratedBundle(string Name, byte[] Bytes);
