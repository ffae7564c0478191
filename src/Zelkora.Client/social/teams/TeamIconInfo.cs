namespace Zelkora.Client.Social;

/// <summary>A team icon and the index by which it travels.</summary>
sealed record TeamIconInfo(int Index, Sprite IconSprite);
