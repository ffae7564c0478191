/*
 * Lets a player fill in a team form, checks it, and asks the server to found the team.
 * OnCreateButtonClick stops at the first problem it finds, and Create sends the form only when
 * there is none. OnCreated either explains the refusal or hands TeamManager a team put together
 * from the request and the reply. Initialize must run before the page is shown, as it clears the
 * form and sets the price.
 */
namespace Zelkora.Client.Social;

/// <summary>The page on which a player founds a team.</summary>
sealed class CreateTeamPageManager : Column
{
    readonly Amount cost = new(Art.Coin, Styles.On(Hue.Green, 56));
    readonly SendOnce sender = new();

    public CreateTeamPageManager() : base(gap: 20)
    {
        (Align, Background, Padding) = (Align.Fill, Skin.Card, new Insets(44, 36, 44, 54));
        var create = Skin.Button("team_create_button", Hue.Green, OnCreateButtonClick).Named("Create");
        create.Face.Add(cost.Spaced(new Insets(Start: 16)));
        Add(Skin.Text("team_create_intro", 42), Skin.Spacer(), Form, Skin.Spacer(), create);
    }

    public static int Price => StoredRules.TeamPrice.Value;

    /// <summary>The crest takes half of what a taller canvas adds.</summary>
    public TeamForm Form { get; } = new(iconSide: 330 + ((App.Stage.Height - Stage.MinHeight) / 2));

    public void Initialize()
    {
        // A blank team wipes whatever was typed on an earlier visit.
        Form.Show(new TeamInfo(), isEditable: true);
        cost.Value = Price;
    }

    void OnCreateButtonClick()
    {
        // The order decides which single message appears. A name of spaces fails first, "123"
        // fails next for want of an ASCII letter, and "Team 7" goes on to the coin check, where
        // having exactly the price is enough.
        if (string.IsNullOrWhiteSpace(Form.Choices.Name))
            SocialDialogs.Tell("dialog_popup_team_create_1");
        else if (!Form.Choices.Name.Any(char.IsAsciiLetter))
            SocialDialogs.Tell("dialog_popup_team_create_4");
        else if (Ledger.Coins < Price)
            SocialDialogs.Tell("dialog_popup_not_enough_coins");
        else
            Create();
    }

    void Create()
    {
        var request = new CreateTeamRequest();
        (request.TeamName, request.Description, request.IconIndex, request.MinRank) = Form.Choices;
        // The request is passed on to OnCreated, so the new team carries what was sent even if the
        // form changes before the reply.
        sender.Send(request, reply => OnCreated(request, reply), () => SocialDialogs.Tell("dialog_popup_team_create_3"));
    }

    static void OnCreated(CreateTeamRequest request, CreateTeamResponse reply)
    {
        if (reply.Result != CreateTeamResponseResult.OK)
        {
            // Results without a text of their own share the message used when the request itself
            // fails.
            SocialDialogs.Tell(reply.Result switch
            {
                CreateTeamResponseResult.TeamNameHasBadWord => "dialog_popup_bad_word_team_name",
                CreateTeamResponseResult.DescriptionHasBadWord => "dialog_popup_bad_word_team_description",
                CreateTeamResponseResult.TeamNameIsRepetitive => "dialog_popup_team_create_2",
                _ => "dialog_popup_team_create_3",
            });
            return;
        }

        // The reply is used only for the ID, so the rest is filled in here. The founder is the
        // admin and sole member, which makes the team's score equal to their trophies.
        TeamManager.Current?.AfterCreateTeamSuccessfully(new TeamInfo
        {
            TeamID = reply.TeamID,
            TeamName = request.TeamName,
            Description = request.Description,
            IconIndex = request.IconIndex,
            MinRank = request.MinRank,
            AdminID = OwnPlayer.Id,
            MemberCount = 1,
            TeamScore = Ledger.Trophies,
            CreatedDateString = $"{App.Now:yyyy,MM,dd}",
        });
    }
}
