namespace Zelkora.Models;

/// <summary>Renames the player.</summary>
public sealed class ChangeUsernameRequest : Message, IRequest<ChangeUsernameResponse>
{
    public string? NewUsername { get; set; }
}

public sealed class ChangeUsernameResponse : ResponseMessage
{
    public ChangeUsernameResult Result { get; set; }
}

public enum ChangeUsernameResult
{
    OK,
    HasBadWord,
    IsRepetitive,
}

/// <summary>Chooses an avatar, buying it if need be.</summary>
public sealed class ChangeAvatarRequest : Message, IRequest<ChangeAvatarResponse>
{
    public int AvatarID { get; set; }
}

public sealed class ChangeAvatarResponse : ResponseMessage;

/// <summary>Chooses a daub token, buying it if need be.</summary>
public sealed class ChangeTokenRequest : Message, IRequest<ChangeTokenResponse>
{
    public int TokenID { get; set; }
}

public sealed class ChangeTokenResponse : ResponseMessage;

/// <summary>A profile picture. A level or price of -1 marks one that is not offered.</summary>
public struct Avatar
{
    public string? Name { get; set; }
    public int ID { get; set; }
    public int RequiredLevel { get; set; }
    public int Price { get; set; }
}

/// <summary>The mark drawn on a daubed number. A level or price of -1 marks one that is not offered.</summary>
public struct Token
{
    public string? Name { get; set; }
    public int ID { get; set; }
    public int RequiredLevel { get; set; }
    public int Price { get; set; }
}

/// <summary>Fetches any player's public profile.</summary>
public sealed class GetPlayerProfileRequest : Message, IRequest<GetPlayerProfileResponse>
{
    public int PlayerID { get; set; }
}

public sealed class GetPlayerProfileResponse : ResponseMessage
{
    public PlayerProfile? PlayerProfile { get; set; }
}

/// <summary>What everybody may see of a player.</summary>
public sealed class PlayerProfile
{
    public string? Username { get; set; }
    public int Level { get; set; }
    public int Trophy { get; set; }
    public int RankIndex { get; set; }
    public int AvatarID { get; set; }
    public int TokenID { get; set; }
    public int NumberOfMatches { get; set; }

    /// <summary>0 without a team.</summary>
    public int TeamID { get; set; }

    public string? TeamName { get; set; }
    public string? FirstLoginDateString { get; set; }
    public List<PlayerMedal>? PlayerMedals { get; set; }
}

/// <summary>A medal and how often it was won.</summary>
public sealed class PlayerMedal
{
    public Medal Medal { get; set; }
    public int Count { get; set; }
}
