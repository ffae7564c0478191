namespace Zelkora.Client.Shell;

/// <summary>A random tip on a dark panel, for screens on which the player waits.</summary>
sealed class TipMessagesManager : Row
{
    static readonly string[] TipMessageKeys =
    [
        "tip_more_cards", "tip_powerups", "tip_false_bingo", "tip_first_place", "tip_hints", "tip_wheel",
        "tip_team", "tip_puzzle", "tip_trophies", "tip_friends", "tip_events", "tip_account",
    ];

    public TipMessagesManager()
        : base(gap: 22)
    {
        (Width, MinHeight, Padding, Background) = (920, 150, (30, 16), Skin.Shade);
        Add(new Image(Bulb, 84), Tip);
    }

    /// <summary>The drawings that the panel shows.</summary>
    public static IEnumerable<Sprite> Pictures => [Bulb];

    static Sprite Bulb => Art.Icon("light-bulb");

    public Localize Tip { get; } = new(Styles.White(38)) { Wrap = true, Grow = 1 };

    protected override void OnStart() => Tip.SetKey(TipMessageKeys[App.Random.Next(TipMessageKeys.Length)]);
}
