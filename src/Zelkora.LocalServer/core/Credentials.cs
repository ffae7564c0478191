using System.Security.Cryptography;

namespace Zelkora.LocalServer;

/// <summary>The hashes of the passwords that open an account. Each recovery adds one, since none can be read back; the first
/// and the latest few are kept.</summary>
sealed class Credentials
{
    /// <summary>How many passwords an account keeps, so that recoveries, which need no login, cannot grow it without end.</summary>
    public const int MaxPasswords = 5;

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

    /// <summary>Accepts one more password, hashed beforehand by <see cref="Prepare"/>. All share the first one's salt and work
    /// factor, so a login hashes once; one hashed with others is refused.</summary>
    public void Add(Hashed password)
    {
        if (Hashes.Count == 0)
            (Salt, Iterations) = (password.Salt, password.Iterations);

        Hashes.Add(Require.Present(password.Of(this)));

        // The first is the one that the device it was made on still keeps; the oldest recovered one goes.
        if (Hashes.Count > MaxPasswords)
            Hashes.RemoveAt(1);
    }

    /// <summary>Whether the password, hashed beforehand with these credentials' salt and work factor, is one of the account's.</summary>
    public bool Accept(Hashed password) =>
        password.Text.Length > 0
        && password.Of(this) is { } hash
        && Hashes.Exists(known => CryptographicOperations.FixedTimeEquals(known, hash));

    /// <summary>Does the slow part of adding or checking a password, which needs nothing of the world: with an account's salt
    /// and work factor (see <see cref="Key"/>), or with a new account's. The server asks for it through
    /// <see cref="World.HashPassword"/>, which keeps it out of the world's lock.</summary>
    public static Hashed Prepare(string password, (byte[] Salt, int Iterations)? key, int iterations)
    {
        var (salt, work) = key ?? (RandomNumberGenerator.GetBytes(SaltBytes), iterations);
        return new Hashed(password, salt, work, Hash(password, salt, work));
    }

    /// <summary>A copy of what a password is hashed with, to be used outside the transaction; none before the first.</summary>
    public (byte[] Salt, int Iterations)? Key() => Hashes.Count > 0 ? ([.. Salt], Iterations) : null;

    static byte[] Hash(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, HashBytes);

    /// <summary>A password and its hash under a salt and work factor.</summary>
    public sealed record Hashed(string Text, byte[] Salt, int Iterations, byte[] Hash)
    {
        /// <summary>The hash, if it was made with these credentials' salt and work factor; they may have changed since.</summary>
        public byte[]? Of(Credentials credentials) =>
            Iterations == credentials.Iterations && Salt.AsSpan().SequenceEqual(credentials.Salt) ? Hash : null;

        // It holds the password itself.
        public override string ToString() => nameof(Hashed);
    }
}
