/*
 * Edits or displays one team's icon, name, description and least rank. Show loads a team and sets
 * the mode, the controls then change the held values, and Choices reads them back. Nothing is
 * written to the TeamInfo here; DiffersFrom merely compares with it. The chosen icon and rank live
 * in fields beside the controls that display them, so UpdateIcon and ShowRank must change both
 * together.
 */
namespace Zelkora.Client.Social;

/// <summary>A team's icon, name, description and least rank, as they are being chosen or only read.</summary>
sealed class TeamForm : Column
{
    const int LongestName = 20;
    const int LongestDescription = 80;

    readonly Image icon = new();
    readonly TapArea changeIcon = new(() => TeamManager.Instance.OpenSelectTeamIconPopup());
    readonly TextField nameField = Skin.Field("team_name_placeholder", LongestName);
    readonly TextField descriptionField = Skin.Field("team_description_placeholder", LongestDescription);
    readonly TeamMotto motto = new();
    readonly Amount minTrophies = new(Art.Trophy, Styles.White(46)) { Background = Skin.DarkPill, Width = 250, Height = 84 };
    readonly SkinButton decrease;
    readonly SkinButton increase;
    readonly Node[] controls;
    int selectedIconIndex;
    int currentChoseRank;

    public TeamForm(float iconSide) : base(gap: 14)
    {
        Align = Align.FillWidth;
        icon.Square = iconSide;
        // A step may overshoot by one; ShowRank clamps it.
        decrease = Skin.RoundButton(Art.Minus, Hue.Blue, () => ShowRank(currentChoseRank - 1), Skin.Touch);
        increase = Skin.RoundButton(Art.Plus, Hue.Blue, () => ShowRank(currentChoseRank + 1), Skin.Touch);
        var pencil = Skin.RoundButton(Art.Sticker("ui/edit"), Hue.Green, changeIcon.Click, 76).Pinned(Align.BottomEnd, 14);
        var editName = Skin.RoundButton(Art.Sticker("ui/edit"), Hue.Blue, nameField.Focus, Skin.Touch).Named("EditName");
        controls = [pencil, editName, descriptionField, decrease, increase];
        Add(
            Skin.Hero(changeIcon.With(icon, pencil), iconSide),
            Caption("team_name_label"),
            new Row(gap: 18) { Align = Align.FillWidth }.With(nameField.Growing(), editName),
            Caption("team_description_label"),
            descriptionField,
            motto,
            new Row(gap: 18) { Align = Align.FillWidth, Margin = new Insets(Top: 16) }.With(
                Caption("team_min_trophies_label").Growing(), decrease, minTrophies, increase));
    }

    public (string Name, string Description, int IconIndex, int MinRank) Choices =>
        (nameField.Text, descriptionField.Text, selectedIconIndex, currentChoseRank);

    public void Show(TeamInfo team, bool isEditable)
    {
        (nameField.Text, descriptionField.Text) = (team.TeamName ?? "", team.Description ?? "");
        // The name and icon are still to be seen in a read-only form, so they are disabled, not
        // hidden with the other controls. The description field gives its place to the motto.
        nameField.Enabled = changeIcon.Enabled = isEditable;
        Array.ForEach(controls, control => control.Visible = isEditable);
        motto.Show(team.Description).Visible = !isEditable;
        // An index without a crest gets the fallback sprite but is itself kept, so DiffersFrom
        // sees no change of icon.
        UpdateIcon(new(team.IconIndex, TeamManager.GetSpriteByIndex(team.IconIndex)));
        ShowRank(team.MinRank);
    }

    /// <summary>
    /// Nulls count as empty text, as in Show, so a team without a description does not differ until
    /// something is typed.
    /// </summary>
    public bool DiffersFrom(TeamInfo team) =>
        Choices != (team.TeamName ?? "", team.Description ?? "", team.IconIndex, team.MinRank);

    public void UpdateIcon(TeamIconInfo teamIcon)
    {
        (selectedIconIndex, icon.Sprite) = teamIcon;
        icon.Punch();
    }

    static Localize Caption(string key) =>
        new(key, Styles.Ink(38)) { Align = Align.FillWidth, TextAlign = Align.Start, Margin = new Insets(Start: 14) };

    void ShowRank(int rank)
    {
        // With no thresholds, Count - 1 would be -1 and Math.Clamp would throw, hence the floor of
        // 0. With 10 thresholds last is 9, so rank 10 becomes 9 and rank -1 becomes 0.
        var last = Math.Max(0, RankingSystem.RankTrophyThresholds.Count - 1);
        currentChoseRank = Math.Clamp(rank, 0, last);
        minTrophies.Value = RankingSystem.GetMinTrophyThreshold(currentChoseRank);
        decrease.Enabled = currentChoseRank > 0;
        increase.Enabled = currentChoseRank == 0 || currentChoseRank < last;
    }
}
