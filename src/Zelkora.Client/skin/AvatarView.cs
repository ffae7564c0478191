namespace Zelkora.Client;

/// <summary>A player's picture in the border of his rank, or any other emblem on the same plate.</summary>
sealed class AvatarView : Node
{
    static readonly Sprite EmptySeat = Art.Icon("bust-in-silhouette");
    static readonly Sprite EmptyTeamSeat = Art.Icon("busts-in-silhouette");

    readonly Image face;
    readonly Image border;

    public AvatarView(float side = 110)
    {
        Square = side;
        face = new Image(null, side * 0.62f);
        border = new Image(null, side);
        var plate = new Node { Square = side * 0.8f, Background = new Rounded(Hue.Blue.Lighter(0.55f).Gradient, side * 0.1f) };
        Add(plate, face, border);
    }

    public AvatarView Show(ZelkoraPlayerInfo? player) => Show(player?.IconIndex ?? 0, player?.RankIndex ?? 0);

    public AvatarView Show(int iconIndex, int rankIndex) =>
        Show(ProfileStaticData.GetAvatarSpriteByID(iconIndex), RankingSystem.GetAvatarBorderSprite(rankIndex));

    /// <summary>A seat that nobody holds yet, such as a place on a podium that is still open.</summary>
    public AvatarView ShowEmpty(bool forTeam = false) =>
        Show(forTeam ? EmptyTeamSeat : EmptySeat, RankingSystem.GetAvatarBorderSprite(0));

    public AvatarView Show(Sprite picture, Sprite frame)
    {
        (face.Sprite, border.Sprite) = (picture, frame);
        return this;
    }
}
