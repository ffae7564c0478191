namespace ZelkoraMinigame;

/// <summary>A minigame's badge in the footer drawer: its countdown, its can-play dot and the way into its scene.</summary>
abstract class MinigameBadge<T> : Manager<T>
    where T : MinigameBadge<T>
{
    /// <summary>Docks the badge, hidden, under the name of the derived type.</summary>
    protected MinigameBadge(Sprite icon, Hue hue)
    {
        Name = $"{typeof(T).Name}Manager";
        Badge = new Badge(icon, hue, OnMinigameBadgeClick).Named(typeof(T).Name);
        MenuLayout.Instance.Drawer.Add(Badge);
    }

    protected Badge Badge { get; }

    /// <summary>Sets the dot, offers the start popup and shows the badge until the event's end.</summary>
    public abstract void SetBadgeInfo(DateTime endDatetime);

    public abstract void UpdateHasEnoughChocolatesToPlayNotification();

    /// <summary>Runs <see cref="MinigameSceneLoader.LoadMinigameScene"/>.</summary>
    public abstract void OnMinigameBadgeClick();
}
