using System.Security.Cryptography;
using System.Text;

namespace Quorin.Seed.Seeding;

/// <summary>A short hash of the inputs an object is made from.</summary>
public static class Fingerprint
{
    public static string Of(params string[] parts) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\u001f', parts))))[..32];

    /// <summary>Changes whenever the code of <paramref name="type"/>'s assembly changes (builds are deterministic).</summary>
    public static string CodeOf(Type type) => type.Assembly.ManifestModule.ModuleVersionId.ToString("N");
}
