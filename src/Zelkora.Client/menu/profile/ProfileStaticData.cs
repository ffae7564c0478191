namespace Zelkora.Client.Menu;

/// <summary>The catalogues of avatars and daub tokens, and the player's choice of each.</summary>
static class ProfileStaticData
{
    public static List<Avatar> Avatars { get; set; } = [];
    public static List<Token> Tokens { get; set; } = [];
    public static int AvatarID { get; set; }
    public static int TokenID { get; set; }

    /// <summary>An avatar's picture.</summary>
    public static Sprite GetAvatarSpriteByID(int id) => Sprite.Icon("fox");

    /// <summary>A daub token's picture.</summary>
    public static Sprite GetTokenSpriteByIndex(int index) => Sprite.Icon("fox");
}
