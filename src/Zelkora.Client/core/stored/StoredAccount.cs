namespace Zelkora.Client.Core;

/// <summary>The account that this device logs in with. The password alone is kept in the protected store.</summary>
static class StoredAccount
{
    public static int PlayerID
    {
        get => App.Prefs.GetInt(nameof(PlayerID), -1);
        set => App.Prefs.SetInt(nameof(PlayerID), value);
    }

    public static string Username
    {
        get => App.Prefs.GetString(nameof(Username));
        set => App.Prefs.SetString(nameof(Username), value);
    }

    /// <summary>The name of a rename that the server may have taken without telling; empty when there is none.</summary>
    public static string UnconfirmedUsername
    {
        get => App.Prefs.GetString(nameof(UnconfirmedUsername));
        set => App.Prefs.SetString(nameof(UnconfirmedUsername), value);
    }

    public static string Password
    {
        get => App.Platform.Secrets.GetString(nameof(Password));
        set => App.Platform.Secrets.SetString(nameof(Password), value);
    }

    /// <summary>The address of the linked Google account; empty when there is none.</summary>
    public static string Email
    {
        get => App.Prefs.GetString(nameof(Email));
        set => App.Prefs.SetString(nameof(Email), value);
    }

    /// <summary>The next pass through the loading scene follows a logout or a change of language.</summary>
    public static bool LogInToAnotherAccount
    {
        get => App.Prefs.GetInt(nameof(LogInToAnotherAccount)) == 1;
        set => App.Prefs.SetInt(nameof(LogInToAnotherAccount), value ? 1 : 0);
    }

    /// <summary>The player left an account on purpose, so no new one is made without asking.</summary>
    public static bool IsLoggedOut
    {
        get => App.Prefs.GetInt(nameof(IsLoggedOut)) == 1;
        set => App.Prefs.SetInt(nameof(IsLoggedOut), value ? 1 : 0);
    }
}
