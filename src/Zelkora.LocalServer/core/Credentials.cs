using System.Security.Cryptography;

namespace Zelkora.LocalServer;

/// <summary>The hashes of the passwords that open an account. Each recovery adds one, since none can be read back.</summary>
sealed class Credentials
{
    // Players copy these by eye, so look-alike characters are left out.
    const string Alphabet = "abcdefghjkmnpqrstuvwxyz23456789";
    const int PasswordLength = 10;
    const int InviteSuffixLength = 4;
    const int SaltBytes = 16;
    const int HashBytes = 32;

    public byte[] Salt { get; set; } = [];

    public int Iterations { get; set; }

    public List<byte[]> Hashes { get; } = [];

    public static string NewPassword() => RandomNumberGenerator.GetString(Alphabet, PasswordLength);

    public static string NewInviteSuffix(Random random) => random.GetString(Alphabet, InviteSuffixLength);

    /// <summary>Accepts one more password. All share the first one's salt and work factor, so a login hashes once.</summary>
    public void Add(string password, int iterations)
    {
        if (Hashes.Count == 0)
            (Salt, Iterations) = (RandomNumberGenerator.GetBytes(SaltBytes), iterations);

        Hashes.Add(Hash(password));
    }

    public bool Accept(string? password)
    {
        if (string.IsNullOrEmpty(password) || Hashes.Count == 0)
            return false;

        var hash = Hash(password);
        return Hashes.Exists(known => CryptographicOperations.FixedTimeEquals(known, hash));
    }

    byte[] Hash(string password) => Rfc2898DeriveBytes.Pbkdf2(password, Salt, Iterations, HashAlgorithmName.SHA256, HashBytes);
}
