namespace Zelkora.Client.Shell;

/// <summary>A gift, a few words and a tile for each kind in it. Only its button closes it.</summary>
sealed class RewardPopupView : Popup
{
    readonly Localize description = Skin.Text(size: 44);

    public RewardPopupView(Action onClaim)
        : base("reward_popup_title", titleHue: Hue.Gold)
    {
        Layer = Layers.RewardPopup;
        RemoveCloseButton();
        Claim = Skin.Button("claim_button", Hue.Green, onClaim).Set(button => button.MinWidth = 460);
        Ok = Skin.Button("ok_button", Hue.Green, Close);
        Body.Add(Skin.Hero(new Image(Art.Gift(3, open: true), 300).Bobbing()), description, Tiles, Claim, Ok);
    }

    public RewardRow Tiles { get; } = new();

    public SkinButton Claim { get; }

    public SkinButton Ok { get; }

    public void Present(Rewards rewards, string descriptionKey, string[] replaceStrings, bool isClaimable = true)
    {
        description.Visible = descriptionKey != "";
        if (description.Visible)
            description.SetKey(descriptionKey, replaceStrings);

        Tiles.Show(rewards);
        (Claim.Visible, Ok.Visible) = (isClaimable, !isClaimable);
        Open();
    }

    /// <summary>Hides the popup at once, so that what the claim leads to may open it again.</summary>
    public void Dismiss() => Visible = false;
}
