namespace Zelkora.Client.Menu;

/// <summary>The medals' pictures and descriptions.</summary>
sealed class MedalsManager : Manager<MedalsManager>
{
    readonly MedalDescriptionPopup description = new();

    public MedalsManager() => Add(description);

    /// <summary>A medal's picture, or null for no medal.</summary>
    public static Sprite? GetMedalSprite(Medal medal) => medal == Medal.None ? null : MedalsAsset.SpriteOf(medal);

    /// <summary>Explains how a medal is won.</summary>
    public void ShowMedalDescription(Medal medal, bool isForTeam) => description.Initialize(medal, isForTeam);
}
