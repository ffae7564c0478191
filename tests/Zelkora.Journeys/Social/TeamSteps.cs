namespace Zelkora.Journeys.Social;

/// <summary>Getting into a team and its chat, for every journey that needs teammates.</summary>
static class TeamSteps
{
    extension(Player player)
    {
        /// <summary>The longest-standing of the other members.</summary>
        public Player Teammate => player.World.Get<TeamFeature>().TeammatesOf(player)[0];

        /// <summary>For an account's set-up: makes the player a member of the first team of bots.</summary>
        public void JoinBotTeam() => player.World.Get<TeamFeature>().Add(player);

        /// <summary>For an account's set-up: makes the player the admin of a new team with that many bots in it.</summary>
        public void FoundTeam(string name, int bots)
        {
            var teams = player.World.Get<TeamFeature>();
            var team = teams.Found(player, name);
            foreach (var bot in player.World.Players.Bots.Where(bot => bot.TeamId == 0).Take(bots))
                teams.Add(bot, team);
        }

        /// <summary>For an account's set-up: makes the player a member of another player's team.</summary>
        public void JoinTeamOf(string name)
        {
            var teams = player.World.Get<TeamFeature>();
            teams.Add(player, teams.TeamOf(player.World.Players.FindByName(name)!));
        }
    }

    extension(Game game)
    {
        public void OpenChat()
        {
            game.Tap("TeamTab");
            game.Tap("team_tab_chat");
            game.WaitGone("TeamChatPage/Loading");
        }

        /// <summary>Posts a text in the open chat.</summary>
        public void Say(string text)
        {
            game.Type("ChatInput", text);
            game.Press(Key.Enter);
        }

        /// <summary>Waits for the newest message that has this text in it, and scrolls to it.</summary>
        public Node WaitForMessage(string text)
        {
            game.Until(() => Find() is not null, what: $"a message with '{text}'");
            game.Step();
            ((ScrollView)game.Find("ChatMessageList")).CenterOn(Find()!);
            return Find()!;

            Node? Find() => game.FindAll("TeamChatMessageObject").FindLast(view => Game.TextOf(view).Contains(text));
        }
    }
}
