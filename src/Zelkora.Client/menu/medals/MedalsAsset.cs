/*
 * Maps each medal to a drawn picture. Design picks body, emblem, banner colour and caption; Placed
 * adds the ribbon and number for medals with a rank, and Of looks up the caption. SpriteOf and
 * BannerOf both go through Design, so picture and words come from the same entry. MedalSprite then
 * paints these parts on a square of 512 units.
 */
namespace Zelkora.Client.Menu;

/// <summary>What each medal looks like: a body, an emblem on its face and a banner in the player's language.</summary>
static class MedalsAsset
{
    /// <summary>
    /// Indexed by place minus one, so the order must stay first, second, third.
    /// </summary>
    static readonly string[] Ribbons = ["ribbon-gold", "ribbon-silver", "ribbon-bronze"];

    /// <summary>A medal's picture; a blank one for a medal that this version does not know.</summary>
    public static Sprite SpriteOf(Medal medal) => Art.Inked((Sprite?)Design(medal) ?? Art.Svg("medal/rosette"));

    /// <summary>What a medal's banner says it was won for, in the player's language.</summary>
    public static string? BannerOf(Medal medal) => Design(medal)?.Caption;

    /// <summary>
    /// The ranges need the three places of a contest to be consecutive in the enum. Memory2nd -
    /// Memory1st is then 1, which gives the silver ribbon and place 2. Each call builds a new
    /// sprite with a caption in the language of that moment.
    /// </summary>
    static MedalSprite? Design(Medal medal) => medal switch
    {
        >= Medal.League1st and <= Medal.League3rd => Placed(medal - Medal.League1st, "crown", Hue.Violet, "league"),
        >= Medal.FreeFall1st and <= Medal.FreeFall3rd => Placed(medal - Medal.FreeFall1st, "parachute", Hue.Blue, "free_fall"),
        >= Medal.Memory1st and <= Medal.Memory3rd => Placed(medal - Medal.Memory1st, "brain", Hue.Pink, "memory"),
        >= Medal.DailyLeaderboard1st and <= Medal.DailyLeaderboard3rd =>
            Placed(medal - Medal.DailyLeaderboard1st, "sun", Hue.Green, "daily"),
        >= Medal.WeeklyLeaderboard1st and <= Medal.WeeklyLeaderboard3rd =>
            Placed(medal - Medal.WeeklyLeaderboard1st, "spiral-calendar", Hue.Red, "weekly"),
        Medal.LimitedTimeEvent => Of("star", "stopwatch", Hue.Red, "collector"),
        Medal.TeamChest => Of("shield", "old-key", Hue.Green, "team_chest"),
        Medal.TeamBattle => Of("shield", "crossed-swords", Hue.Red, "team_battle"),
        Medal.TreasureHunt => Of("star", "world-map", Hue.Blue, "treasure"),
        Medal.MiniLeague => Of("shield", "trophy", Hue.Violet, "mini_league"),
        Medal.BalloonsEvent => Of("star", "balloon", Hue.Pink, "balloons"),
        Medal.AnimalVillage => Of("rosette", "cow-face", Hue.Green, "village"),
        Medal.AnimalVillageBonus => Of("laurel", "rooster", Hue.Green, "village_bonus"),
        Medal.AncientEra => Of("rosette", "sauropod", Hue.Red, "ancient"),
        Medal.AncientEraBonus => Of("laurel", "volcano", Hue.Red, "ancient_bonus"),
        Medal.Persia => Of("rosette", "map/palace", Hue.Blue, "persia"),
        Medal.PersiaBonus => Of("laurel", "lion", Hue.Blue, "persia_bonus"),
        Medal.CardCollectionEventSeasonOne => Of("rosette", "camera", Hue.Violet, "card_season_one"),
        Medal.CardCollectionEventSeasonTwo => Of("laurel", "framed-picture", Hue.Violet, "card_season_two"),
        _ => null,
    };

    /// <summary>
    /// Adds 1 because Place 0 stands for a medal without a rank. An index outside 0 to 2 would
    /// throw.
    /// </summary>
    static MedalSprite Placed(int index, string emblem, Hue banner, string word) =>
        Of(Ribbons[index], emblem, banner, word) with { Place = index + 1 };

    static MedalSprite Of(string body, string emblem, Hue banner, string word) =>
        new(body, emblem, banner, LocalizationManager.GetLocalizedValue($"medal_banner_{word}"));

    sealed record MedalSprite(string Body, string Emblem, Hue Banner, string Caption) : Sprite
    {
        /// <summary>The side of the square in which the parts are placed.</summary>
        const float Side = 512;
        const float CaptionSize = 72;
        const float CaptionWidth = 350;

        public int Place { get; init; }

        public override float? Aspect => 1;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // Undoes the scaling on both ways out, including the early return below.
            using var restore = new SKAutoCanvasRestore(canvas);
            // One factor serves both axes, which suits the square aspect: at a width of 256 each
            // unit is half a pixel.
            canvas.Scale(size.Width / Side);
            canvas.DrawSprite(Art.Svg($"medal/{Body}"), 256, 240, 480);
            canvas.DrawSprite(Art.Figure(Emblem), 256, 266, 172);
            // Two notched ribbon tails, painted before the banner so that it covers their inner
            // ends.
            canvas.FillPath("M20,428 H110 V508 H20 L48,468Z M492,428 H402 V508 H492 L464,468Z", Banner.Lip);
            // The darker plate reaches 6 units past the front at the top and sides but 12 below
            // it, which gives the banner a thick lower edge.
            canvas.FillRect(new SKRect(62, 394, 450, 498), Banner.Lip, 24);
            canvas.FillRect(new SKRect(68, 400, 444, 486), Banner.Gradient, 20);
            canvas.DrawText(Caption, Styles.On(Banner, CaptionSize), 256, 441, CaptionWidth);
            if (Place == 0)
                return;

            // The number's disc is built the same way: the lower circle is larger and 4 units
            // further down, leaving a rim of 6 above and 14 below.
            canvas.FillCircle(410, 160, 74, Banner.Lip);
            canvas.FillCircle(410, 156, 64, Banner.Gradient);
            canvas.DrawText($"{Place}", Styles.On(Banner, 108), 410, 156);
        }
    }
}
