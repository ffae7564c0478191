/*
 * Stacks the team's heading, the message board, the action buttons and the input row, and exposes
 * the parts that others drive. TeamChatManager handles the input, the messages and the loading
 * sign, while TeamChatHintRequestManager puts its buttons into Actions. The page itself only
 * decides when the note for an empty chat appears.
 */
namespace Zelkora.Client.Social;

/// <summary>The chat's page: the team's name, the messages, and the ways to post one.</summary>
sealed class TeamChatPage : Column
{
    static readonly Sprite PaperPlane = Art.Sticker("ui/send");

    readonly Image teamIcon = new(null, 96);
    readonly Label teamName = new(Styles.Ink(52)) { OwnDirection = true };
    readonly Column empty = new(gap: 20) { new Image(Art.Sticker("tutor/wave"), 360), Skin.Text("team_chat_empty") };

    public TeamChatPage() : base(gap: 18)
    {
        (Align, Background, Padding) = (Align.Fill, Skin.Card, new Insets(22, 14, 22, 34));
        Add(
            new Row(gap: 16) { teamIcon, teamName },
            Board.With(Messages, empty, Loading.With(new Image(Art.Sticker("ui/refresh"), 96).Spinning(1))),
            Actions,
            new Row(gap: 18) { Align = Align.FillWidth }.With(Stickers, Input.Growing(), Send));
    }

    /// <summary>The room of the messages, over which the sticker panel opens.</summary>
    public Node Board { get; } = new() { Grow = 1, Align = Align.FillWidth };

    public ChatMessageList Messages { get; } = new();

    public Node Loading { get; } = new() { Square = 170, Background = Skin.Shade, Visible = false };

    /// <summary>For the hint and friends buttons.</summary>
    public Row Actions { get; } = new(gap: 22) { Align = Align.FillWidth };

    public SkinButton Stickers { get; } = Skin.RoundButton(Art.Icon("grinning-face-with-big-eyes"), Hue.Violet);

    public ChatInput Input { get; } = new();

    /// <summary>
    /// The plane is mirrored for Farsi. The choice is made once, when the page is built.
    /// </summary>
    public SkinButton Send { get; } =
        Skin.RoundButton(LocalizationManager.IsFarsi ? PaperPlane.Flipped() : PaperPlane, Hue.Green);

    /// <summary>
    /// Without a team, the icon is looked up with index -1 and the name is empty.
    /// </summary>
    public void ShowTeam(TeamInfo? team) =>
        (teamIcon.Sprite, teamName.Text) = (TeamManager.GetSpriteByIndex(team?.IconIndex ?? -1), team?.TeamName ?? "");

    /// <summary>
    /// Checked at each update, so no caller has to report a change. The loading sign holds the note
    /// back, as an empty list means nothing until the history has arrived.
    /// </summary>
    protected override void OnUpdate() => empty.Visible = Messages.Bound.Count == 0 && !Loading.Visible;
}
