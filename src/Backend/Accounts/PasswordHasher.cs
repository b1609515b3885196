using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quorin.Backend.Accounts;

/// <summary>PBKDF2-SHA256 password hashes; each hash carries its own iteration count and salt.</summary>
internal sealed class PasswordHasher
{
    private const string Scheme = "pbkdf2-sha256";
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    private readonly int iterations;
    private readonly string decoy;

    public PasswordHasher(int iterations)
    {
        this.iterations = iterations;
        this.decoy = Hash(Convert.ToBase64String(RandomNumberGenerator.GetBytes(SaltBytes)));
    }

    public string Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        var hash = Derive(password, salt, this.iterations);
        return string.Join('$', Scheme, this.iterations.ToString(CultureInfo.InvariantCulture),
            Convert.ToBase64String(salt), Convert.ToBase64String(hash));
    }

    /// <summary>Checks <paramref name="password"/> against <paramref name="stored"/>, or against a decoy when
    /// there is no account, so an unknown address takes as long as a wrong password.</summary>
    public bool Verify(string password, string? stored)
    {
        var parts = (stored ?? this.decoy).Split('$');
        if (parts.Length != 4 || parts[0] != Scheme
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var iterations) || iterations <= 0)
        {
            return false;
        }

        var expected = Convert.FromBase64String(parts[3]);
        var actual = Derive(password, Convert.FromBase64String(parts[2]), iterations);
        return CryptographicOperations.FixedTimeEquals(actual, expected) && stored is not null;
    }

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
