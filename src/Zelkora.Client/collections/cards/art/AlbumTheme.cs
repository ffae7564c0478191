namespace ZelkoraCardCollectionEvent;

/// <summary>What stands behind the subject of an album's pictures.</summary>
enum Setting
{
    Hills,
    Peaks,
    Sea,
    Space,
    City,
    Stage,
    Stadium,
}

/// <summary>An album's colour, the place where its pictures are taken, and what each of them shows.</summary>
/// <param name="Props">Icons of the set, or our own drawings by their path.</param>
sealed record AlbumTheme(Hue Color, Setting Setting, Hue Sky, Hue Ground, string[] Props, string[] Subjects);
