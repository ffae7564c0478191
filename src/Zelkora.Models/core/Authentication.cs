namespace Zelkora.Models;

/// <summary>Checks the app's version and fetches the configuration and the server's clock.</summary>
public sealed class AuthenticateRequest : Message, IRequest<AuthenticateResponse>
{
    public Market Market { get; set; }
    public string? AppVersion { get; set; }
}

public sealed class AuthenticateResponse : ResponseMessage
{
    public AuthenticateResponseResult Result { get; set; }
    public GeneralConfigs? GeneralConfigs { get; set; }
    public string? ServerCurrentDateTimeString { get; set; }
    public VersionCheckMessages? VersionCheckMessages { get; set; }
}

public enum AuthenticateResponseResult
{
    OK,
    NewerVersionAvailable,
    ForceUpdate,
}

/// <summary>The finished texts of the two update dialogs.</summary>
public sealed class VersionCheckMessages
{
    public string? ForceUpdateMessageEnglish { get; set; }
    public string? ForceUpdateMessageFarsi { get; set; }
    public string? RecommendedUpdateMessageEnglish { get; set; }
    public string? RecommendedUpdateMessageFarsi { get; set; }
}

/// <summary>The store that an edition of the game is built for.</summary>
public enum Market
{
    CafeBazaar,
    GooglePlayStore,
    Myket,
    Sibche,
    Iapps,
    SibApp,
    SibIrani,
}
