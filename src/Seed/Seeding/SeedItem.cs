namespace Quorin.Seed.Seeding;

/// <summary>
/// A piece of seeding work: outputs made together (the bundles of a model, the icons of a skin, an archive) and the
/// objects they are stored as. The fingerprint names the inputs; an object whose stored fingerprint matches is kept.
/// </summary>
public sealed record SeedItem(string Fingerprint, IReadOnlyList<SeedTarget> Targets, Func<IReadOnlyDictionary<string, byte[]>> Make);
