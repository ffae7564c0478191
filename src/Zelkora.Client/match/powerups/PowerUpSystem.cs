namespace Zelkora.Client.Match;

/// <summary>The match's power-up bar.</summary>
sealed class PowerUpSystem : Manager<PowerUpSystem>
{
    /// <summary>Gives the chest egg a theme's picture, on the bar and on the cards.</summary>
    public void SetChestEggSprite(Sprite egg)
    {
    }
}
