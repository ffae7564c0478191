namespace Zelkora.Models;

/// <summary>Sent both for using the charged power-up and for buying a refill.</summary>
public sealed class UsePowerupRequest : Message, IRequest<UsePowerupResponse>;

public sealed class UsePowerupResponse : ResponseMessage;

/// <summary>The power-up settings of a match.</summary>
public sealed class InGamePowerupConfigs
{
    public int RequiredDaubToChargePowerup { get; set; }
    public BuyPowerupConfig? BuyPowerupConfig { get; set; }
    public List<UsePowerupConfig>? UsePowerupConfig { get; set; }
}

/// <summary>The refill that can be bought during a match.</summary>
public sealed class BuyPowerupConfig
{
    public int PowerupCount { get; set; }
    public int RequiredCoin { get; set; }
}

/// <summary>A power-up that the bar can charge.</summary>
public sealed class UsePowerupConfig
{
    public PowerupType PowerupType { get; set; }

    /// <summary>The weight of this power-up in the draw.</summary>
    public int Chance { get; set; }

    /// <summary>The numbers of cells that one use may fill.</summary>
    public List<int>? Amounts { get; set; }
}

/// <summary>What a power-up puts on the card.</summary>
public enum PowerupType
{
    Lightning,
    DaubPlacer,
    EggPlacer,
}
