namespace Zelkora.Client.Menu;

/// <summary>The medals' pictures and descriptions.</summary>
sealed class MedalsManager : Manager<MedalsManager>
{
    /// <summary>A medal's picture, or null for no medal.</summary>
    public static Sprite? GetMedalSprite(Medal medal) => medal == Medal.None ? null : Sprite.Icon("fox");

    /// <summary>Explains how a medal is won.</summary>
    public void ShowMedalDescription(Medal medal, bool isForTeam)
    {
    }
}
