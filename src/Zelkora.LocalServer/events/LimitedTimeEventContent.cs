/*
 * Derives the collecting event's whole configuration from the round, so nothing is stored and a
 * round gives the same goals and coins on every call. Of chooses the kind, and Config fills in the
 * texts and milestones. LimitedTimeEventFeature caps the count at the last goal and pays
 * milestones from the front, so goals must ascend.
 */
namespace Zelkora.LocalServer;

/// <summary>The four collecting events, which take turns.</summary>
static class LimitedTimeEventContent
{
    static readonly IReadOnlyList<int> RewardCoins = [150, 400, 1000];

    /// <summary>
    /// The remainder repeats the kinds every four rounds; the default arm also takes a value that
    /// no other arm names.
    /// </summary>
    public static LimitedTimeEventConfig Of(EventRound round) => (CollectableType)(round.Id % 4) switch
    {
        CollectableType.Daub =>
            Config(CollectableType.Daub, ("Daub Dash", "عددبارون"), ("Daub numbers", "عددها رو علامت بزن"), [40, 150, 400]),
        CollectableType.Egg =>
            Config(CollectableType.Egg, ("Egg Hunt", "شکار تخم‌مرغ"), ("Collect eggs", "تخم‌مرغ جمع کن"), [8, 30, 75]),
        CollectableType.Bingo =>
            Config(CollectableType.Bingo, ("Zelkora Fever", "تب زلکورا"), ("Call Zelkoras", "زلکورا کن"), [2, 6, 14]),
        _ => Config(CollectableType.Trophy, ("Trophy Rush", "شکار جام"), ("Win trophies", "جام ببر"), [25, 80, 200]),
    };

    /// <summary>
    /// Zip pairs goals and RewardCoins by position and stops at the shorter, so 30 eggs, the second
    /// goal, pay 400.
    /// </summary>
    static LimitedTimeEventConfig Config(
        CollectableType collectable, (string English, string Farsi) title, (string English, string Farsi) task, int[] goals) =>
            new()
            {
                CollectableType = collectable,
                TitleEnglish = title.English,
                Title = title.Farsi,
                EventStartPopupDescriptionEnglish =
                $"{task.English} in your matches before time runs out. Three gifts and a medal await!",
                EventStartPopupDescription = $"تا وقت تموم نشده توی مسابقه‌ها {task.Farsi}. سه تا هدیه و یه مدال منتظرته!",
                DescriptionEnglish = $"{task.English} in your matches to open all three gifts!",
                Description = $"توی مسابقه‌ها {task.Farsi} تا هر سه هدیه باز بشن!",
                Milestones = [.. goals.Zip(
                RewardCoins, (goal, coins) => new LimitedTimeEventMilestone { RequiredCollectable = goal, RewardCoin = coins })],
            };
}
