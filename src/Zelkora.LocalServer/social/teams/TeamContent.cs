/*
 * Holds the limits that TeamAdminFeature checks and TeamFeature lists by, and the plans for the
 * teams of bots. TeamFeature seeds those teams only in a world that has no teams yet, so a changed
 * plan does not reach a world that has them. Moving a plan changes the id its team gets, and with
 * it the random values drawn from that id.
 */
namespace Zelkora.LocalServer;

/// <summary>The limits of a team's settings, and the teams of bots that every world starts with.</summary>
static class TeamContent
{
    /// <summary>
    /// Icons run from 0 to 19.
    /// </summary>
    public const int IconCount = 20;
    public const int LongestName = 20;
    public const int LongestDescription = 80;
    public const int MostBans = 10;
    /// <summary>
    /// Caps both the suggested teams and the results of a search.
    /// </summary>
    public const int TeamsListed = 12;

    /// <summary>
    /// A team's id is its place here, from 1. They leave about a third of the bots free to join people's teams.
    /// </summary>
    public static readonly IReadOnlyList<BotTeam> BotTeams =
    [
        new("Lucky Foxes", "A friendly den for daily players. Ask for hints any time!", Icon: 0, MinRank: 0, Members: 12),
        new("Shirdel", "شیردل‌ها همیشه هوای هم رو دارن. خوش اومدی!", Icon: 1, MinRank: 0, Members: 14),
        new("Dragon Daubers", "We fill the chest every week. Active players only.", Icon: 2, MinRank: 2, Members: 15),
        new("Night Owls", "Bingo after midnight, tea all night.", Icon: 3, MinRank: 0, Members: 8),
        new("Simorgh", "سی مرغ، یک پرواز. هر روز یه دست بازی کن.", Icon: 4, MinRank: 1, Members: 13),
        new("Full House", "No seats left, but do check back!", Icon: 5, MinRank: 0, Members: SocialContent.TeamMaxMembers),
        new("Rocket Club", "Fast fingers, straight to the top.", Icon: 6, MinRank: 3, Members: 11),
        new("Chai & Bingo", "یه استکان چای و یه دست زلکورا، دور هم.", Icon: 7, MinRank: 0, Members: 9),
        new("Busy Bees", "Small steps, sweet prizes. Beginners welcome.", Icon: 8, MinRank: 0, Members: 11),
        new("Darya Delan", "دل به دریا بزن و با ما بازی کن.", Icon: 9, MinRank: 0, Members: 10),
        new("Royal Flush", "For champions. We play to win every battle.", Icon: 10, MinRank: 5, Members: 10),
        new("Damavand", "تا قله با هم می‌ریم!", Icon: 11, MinRank: 1, Members: 12),
        new("Panda Party", "No pressure here, just snacks and bingo.", Icon: 12, MinRank: 0, Members: 7),
        new("Shabe Yalda", "هندوانه، انار و زلکورا تا خود صبح.", Icon: 13, MinRank: 0, Members: 12),
        new("Four Leaves", "Luck is a team sport.", Icon: 14, MinRank: 0, Members: 6),
        new("Wolf Pack", "We hunt trophies together.", Icon: 15, MinRank: 2, Members: 12),
    ];

    /// <summary>
    /// Members counts bots and must be at least 1, since the one with the highest level becomes the
    /// admin. MinRank is a preference when seeding: bots below it fill the places that are left
    /// when too few reach it.
    /// </summary>
    public sealed record BotTeam(string Name, string Description, int Icon, int MinRank, int Members);
}
