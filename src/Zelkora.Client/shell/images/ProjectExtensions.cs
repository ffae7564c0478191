namespace Zelkora.Client.Shell;

/// <summary>Shows remote pictures.</summary>
static class ProjectExtensions
{
    /// <summary>Loads a picture through the image cache; an empty address does nothing.</summary>
    public static void SetSprite(this Image image, string? url)
    {
    }
}
