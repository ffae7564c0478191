/*
 * Shows a joining player's avatar and name for a few seconds; MatchMakingView takes a bubble that
 * is not visible as free for the next player.
 */
namespace Zelkora.Client.Match;

/// <summary>A player who has just joined the room.</summary>
sealed class MatchMakingPlayerBubble : Column
{
    const float ShowSeconds = 5;

    readonly AvatarView avatar = new(190);
    readonly Label username =
        new(Styles.White(36)) { Background = Skin.DarkPill, Height = 56, Padding = (22, 0), MaxWidth = 310, OwnDirection = true };

    public MatchMakingPlayerBubble() => this.Hidden().With(avatar, username);

    public void Initialize(ZelkoraPlayerInfo participant)
    {
        avatar.Show(participant);
        // A player may come without a name.
        username.Text = participant.Username ?? "";
        this.PopFor(ShowSeconds);
    }
}
