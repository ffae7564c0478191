namespace Zelkora.LocalServer;

/// <summary>The private side of a person's account.</summary>
sealed class Account
{
    public Credentials Credentials { get; } = new();

    /// <summary>The linked Google account, or empty.</summary>
    public string Email { get; set; } = "";

    public string PushToken { get; set; } = "";

    /// <summary>Whether the latest device may reconnect: from a login until a logout or the device's next login.</summary>
    public bool HasSession { get; set; }
}
