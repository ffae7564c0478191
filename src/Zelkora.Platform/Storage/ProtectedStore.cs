using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.DataProtection;
using Zelkora.Engine;

namespace Zelkora.Platform;

/// <summary>
/// Secrets by key, encrypted, in a folder that only its owner can open. Every change is written at once. The keys that
/// encrypt them lie beside them, kept from other users as the guard says.
/// </summary>
public sealed class ProtectedStore(string folder, KeyGuard guard, AppLog log, bool durable = true)
{
    const string Extension = ".secret";

    readonly Lock making = new();
    IDataProtector? protector;

    /// <summary>Made on first use, which may come from <see cref="Prepare"/> on another thread.</summary>
    IDataProtector Protector
    {
        get
        {
            lock (making)
                return protector ??= CreateProtector();
        }
    }

    public bool HasKey(string key) => File.Exists(PathOf(key));

    /// <summary>The secret, or the fallback when there is none or it can no longer be read.</summary>
    public string GetString(string key, string fallback = "") => TryGet(key, out var value) ? value : fallback;

    public bool TryGet(string key, out string value)
    {
        var read = "";
        var found = HasKey(key) && Attempt(
            $"read '{key}'", () => read = Encoding.UTF8.GetString(Protector.Unprotect(File.ReadAllBytes(PathOf(key)))));
        value = read;
        return found;
    }

    /// <summary>False, with a log line, when the secret could not be written.</summary>
    public bool SetString(string key, string? value) => Attempt(
        $"write '{key}'", () => AtomicFile.Write(PathOf(key), Protector.Protect(Encoding.UTF8.GetBytes(value ?? "")), durable));

    public bool DeleteKey(string key) => !HasKey(key) || Attempt($"delete '{key}'", () => File.Delete(PathOf(key)));

    /// <summary>
    /// Does on the calling thread what the first read would otherwise do, some 40 ms on the way to the login: makes the
    /// protector and loads its keys, by reading one secret if there is one. It writes nothing, and a secret that cannot be
    /// read is left for its real read to report.
    /// </summary>
    public void Prepare()
    {
        try
        {
            if (Directory.Exists(folder) && Directory.EnumerateFiles(folder, $"*{Extension}").FirstOrDefault() is { } secret)
                Protector.Unprotect(File.ReadAllBytes(secret));
        }
        catch (Exception exception) when (exception is CryptographicException || AtomicFile.IsDiskError(exception))
        {
        }
    }

    public void DeleteAll()
    {
        if (Directory.Exists(folder))
            Attempt("delete its secrets", () => Array.ForEach(Directory.GetFiles(folder, $"*{Extension}"), File.Delete));
    }

    string PathOf(string key) => Path.Combine(folder, Uri.EscapeDataString(key) + Extension);

    bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is CryptographicException || AtomicFile.IsDiskError(exception))
        {
            log.Error($"The protected store could not {what}: {exception.Message}");
            return false;
        }
    }

    IDataProtector CreateProtector()
    {
        // A guard that this system cannot give would leave the keys in the clear; then no secret is written at all.
        var byLogin = guard == KeyGuard.UserProtection;
        if (byLogin && !OperatingSystem.IsWindows())
            throw new CryptographicException("only Windows can encrypt the keys with the user's login");

        var keys = Path.Combine(folder, "keys");
        OwnerOnly.CreateDirectory(folder);
        var provider = DataProtectionProvider.Create(OwnerOnly.CreateDirectory(keys), builder =>
        {
            // Without a name the keys would be tied to the folder that the program happens to run from.
            builder.SetApplicationName("Zelkora");
            if (byLogin && OperatingSystem.IsWindows())
                builder.ProtectKeysWithDpapi();
        });
        return provider.CreateProtector(nameof(ProtectedStore));
    }
}
