namespace Zelkora.LocalServer;

/// <summary>Lets a player switch avatar or daub token, and charges for each the first time that it is chosen.</summary>
sealed class ProfileFeature : Feature
{
    public ProfileFeature(World world) : base(world)
    {
        On<ChangeAvatarRequest, ChangeAvatarResponse>(ChangeAvatar);
        On<ChangeTokenRequest, ChangeTokenResponse>(ChangeToken);
    }

    static ChangeAvatarResponse ChangeAvatar(Player player, ChangeAvatarRequest request)
    {
        var avatar = Require.At(ProfileContent.Avatars, request.AvatarID);
        Acquire(player, player.OwnedAvatars, avatar.ID, avatar.RequiredLevel, avatar.Price);
        player.AvatarId = avatar.ID;
        return new();
    }

    static ChangeTokenResponse ChangeToken(Player player, ChangeTokenRequest request)
    {
        var token = Require.At(ProfileContent.Tokens, request.TokenID);
        Acquire(player, player.OwnedTokens, token.ID, token.RequiredLevel, token.Price);
        player.TokenId = token.ID;
        return new();
    }

    static void Acquire(Player player, SortedSet<int> owned, int id, int requiredLevel, int price)
    {
        if (!owned.Add(id))
            return;

        // A level or a price of -1 keeps an item for those who own it.
        Require.That(requiredLevel >= 0 && price >= 0 && player.Level >= requiredLevel);
        player.Charge(new Rewards(Coin: price));
    }
}
