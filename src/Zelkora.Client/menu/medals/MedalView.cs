/*
 * Shows a medal with a badge for its count, and passes a tap on to MedalsManager. Initialize
 * stores the medal and the team flag, which the tap handler reads later, and then decides between
 * the plain picture, a darkened one and hiding the whole view.
 */
namespace Zelkora.Client.Menu;

/// <summary>A medal in a profile, with how often it was won. A tap explains it.</summary>
sealed class MedalView : TapArea
{
    static readonly SKColor UnachievedMedalColor = new(77, 77, 77);

    readonly Image picture;
    readonly Label count = new(Styles.White(32));
    readonly Node countBadge = new() { Background = Skin.DarkPill, Height = 48, MinWidth = 64, Padding = (12, 0) };
    Medal medal;
    bool isForTeam;

    public MedalView(float side = 170)
    {
        picture = new Image(null, side);
        Add(picture, countBadge.Pinned(Align.TopStart, -6, -4).With(count));
        // The handler reads the fields when the tap comes, so one subscription stays right however
        // often Initialize runs.
        Clicked += () => MedalsManager.Instance.ShowMedalDescription(medal, isForTeam);
    }

    /// <summary>Shows the medal, darkened while it has not been won. One that can no longer be won stays hidden.</summary>
    public void Initialize(Medal medal, int count, bool isForTeam)
    {
        (this.medal, this.isForTeam, Name) = (medal, isForTeam, medal.ToString());
        var sprite = MedalsManager.GetMedalSprite(medal);
        // Medal.None has no sprite, and the null is passed on because Darkened needs a real sprite
        // to wrap.
        picture.Sprite = count > 0 || sprite is null ? sprite : new Darkened(sprite);
        countBadge.Visible = count > 0;
        this.count.Text = $"x{count}";
        Visible = count > 0 || !IsForExpiredSeason();
    }

    /// <summary>
    /// Compares the medal with the event that is running now. With no event data the value is null,
    /// which differs from each name or number, so the event medals listed here count as expired;
    /// the other medals do not expire.
    /// </summary>
    bool IsForExpiredSeason()
    {
        var season = SeasonalEventManager.SeasonalEventData?.SceneToLoadName;
        var collection = CardCollectionEventManager.CardCollectionEventData?.ID;
        return medal switch
        {
            Medal.AnimalVillage or Medal.AnimalVillageBonus => season != nameof(Medal.AnimalVillage),
            Medal.AncientEra or Medal.AncientEraBonus => season != nameof(Medal.AncientEra),
            Medal.Persia or Medal.PersiaBonus => season != nameof(Medal.Persia),
            Medal.CardCollectionEventSeasonOne => collection != 1,
            Medal.CardCollectionEventSeasonTwo => collection != 2,
            _ => false,
        };
    }

    sealed record Darkened(Sprite Inner) : Sprite
    {
        public override float? Aspect => Inner.Aspect;

        public override float Bleed => Inner.Bleed;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // Modulate multiplies the channels: 77 / 255 is about 0.3, so white becomes 77 grey
            // and transparent parts stay transparent.
            using var filter = SKColorFilter.CreateBlendMode(UnachievedMedalColor, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            // The layer gathers all that Inner paints, and Restore applies the filter once to the
            // finished picture.
            canvas.SaveLayer(paint);
            Inner.Paint(canvas, size);
            canvas.Restore();
        }
    }
}
