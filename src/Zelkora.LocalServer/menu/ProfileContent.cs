namespace Zelkora.LocalServer;

/// <summary>The avatars and daub tokens. An id is a place in its list, and picks the client's picture.</summary>
static class ProfileContent
{
    static readonly IReadOnlyList<(int Level, int Price)> AvatarTerms =
    [
        (1, 0), (1, 0), (1, 0), (1, 0), (1, 200), (1, 300), (2, 0), (3, 400),
        (4, 500), (5, 0), (6, 600), (8, 800), (10, 900), (12, 1000), (14, 1200), (16, 1500),
        (18, 1800), (20, 2000), (24, 2200), (28, 2600), (32, 3000), (36, 3500), (40, 4000), (50, 5000),
    ];

    static readonly IReadOnlyList<(int Level, int Price)> TokenTerms =
    [
        (1, 0), (1, 0), (1, 250), (2, 400), (3, 0), (5, 600),
        (7, 900), (10, 1200), (15, 1600), (20, 2000), (30, 3000), (40, 4500),
    ];

    public static List<Avatar> Avatars =>
    [
        .. AvatarTerms.Select((terms, id) =>
            new Avatar { ID = id, Name = $"Avatar{id}", RequiredLevel = terms.Level, Price = terms.Price }),
    ];

    public static List<Token> Tokens =>
    [
        .. TokenTerms.Select((terms, id) =>
            new Token { ID = id, Name = $"Token{id}", RequiredLevel = terms.Level, Price = terms.Price }),
    ];
}
