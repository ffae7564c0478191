namespace Zelkora.Models;

/// <summary>Creates an account; the server chooses its name and password.</summary>
public sealed class RegisterRequest : Message, IRequest<RegisterResponse>
{
    public string? DeviceID { get; set; }
    public Market Market { get; set; }
    public string? AppVersion { get; set; }
    public string? AdvertisingID { get; set; }
    public string? DeviceName { get; set; }
    public string? DeviceModel { get; set; }
    public string? DeviceOS { get; set; }
    public string? Country { get; set; }
}

public sealed class RegisterResponse : ResponseMessage
{
    public PlayerDataAfterLoading? PlayerData { get; set; }
}

/// <summary>Opens a session. A device without an account sends an empty name and password.</summary>
public sealed class LoginRequest : Message, IRequest<LoginResponse>
{
    public string? Username { get; set; }
    public string? Password { get; set; }
    public string? DeviceID { get; set; }
    public Market Market { get; set; }
    public string? AppVersion { get; set; }
    public string? AdvertisingID { get; set; }
    public string? DeviceName { get; set; }
    public string? DeviceModel { get; set; }
    public string? DeviceOS { get; set; }
    public string? Country { get; set; }
}

public sealed class LoginResponse : ResponseMessage
{
    public LoginResponseResult Result { get; set; }
    public PlayerDataAfterLoading? PlayerData { get; set; }
    public WelcomeBackBundle? WelcomeBackBundle { get; set; }
}

public enum LoginResponseResult
{
    OK,
    NotFound,
    LoggedInByDifferentDeviceID,
}

/// <summary>A gift for a returning player.</summary>
public sealed class WelcomeBackBundle
{
    public int Coin { get; set; }
    public int Ticket { get; set; }
    public int Powerup { get; set; }
    public int HintMinutes { get; set; }
}

/// <summary>Ends the session and keeps the connection.</summary>
public sealed class LogoutRequest : Message, IRequest<LogoutResponse>;

public sealed class LogoutResponse : ResponseMessage;

/// <summary>Registers the device's push token.</summary>
public sealed class SetFirebasePushIDRequest : Message, IRequest<SetFirebasePushIDResponse>
{
    public string? FirebasePushID { get; set; }
}

public sealed class SetFirebasePushIDResponse : ResponseMessage;

/// <summary>Recovers the account linked to an e-mail. The reply's name and password are empty when there is none.</summary>
public sealed class LoginWithGoogleInLoadingRequest : Message, IRequest<LoginWithGoogleInLoadingResponse>
{
    public string? Email { get; set; }
}

public sealed class LoginWithGoogleInLoadingResponse : ResponseMessage
{
    public string? Username { get; set; }
    public string? Password { get; set; }
}

/// <summary>Links an e-mail to the logged-in account.</summary>
public sealed class LoginWithGoogleInMenuRequest : Message, IRequest<LoginWithGoogleInMenuResponse>
{
    public string? Email { get; set; }
}

public sealed class LoginWithGoogleInMenuResponse : ResponseMessage
{
    public LoginWithGoogleInMenuResult Result { get; set; }
}

public enum LoginWithGoogleInMenuResult
{
    OK,
    AnotherAccountIsConnectedToThisEmail,
}
