/*
 * Shows a won medal with its description and rewards, and celebrates as it opens. There is no
 * close button and Claim gets no handler here, so the owner must subscribe to Claim and close the
 * popup, and must set Description before calling Open.
 */
namespace Zelkora.Client.Menu;

/// <summary>A medal that has just been won, what for, and the rewards that come with it.</summary>
sealed class MedalWinView : Popup
{
    readonly Image picture = new(null, 400);
    readonly RewardRow rewardRow = new(side: 176);

    public MedalWinView()
        : base("medal_win_title", width: 900, titleHue: Hue.Gold)
    {
        Layer = Layers.RewardPopup;
        RemoveCloseButton();
        Body.Add(Skin.Hero(picture, 400), Description, rewardRow, Claim);
    }

    public Localize Description { get; } = Skin.Text(size: 44);
    public SkinButton Claim { get; } = Skin.Button("claim_button", Hue.Green);

    public void Open(Medal medal, Rewards rewards)
    {
        picture.Sprite = MedalsManager.GetMedalSprite(medal);
        // Show returns the row itself, so its visibility is set in the same statement.
        rewardRow.Show(rewards).Visible = !rewards.IsEmpty;
        Open();
        picture.PopIn(0.6f);
        SoundManager.Current?.PlayEffect(Sfx.Win);
        Effects.Confetti();
    }
}
