namespace Zelkora.Client.Shell;

/// <summary>Dresses a scene for winter, Nowruz or Ramadan.</summary>
sealed class ThemeManager : Manager<ThemeManager>
{
    public static bool IsWinterThemeActive { get; set; }
    public static bool IsNowruzThemeActive { get; set; }
    public static bool IsRamadanThemeActive { get; set; }

    /// <summary>Applies the active themes to the scene.</summary>
    public void ApplyTheme()
    {
    }

    /// <summary>Hides the theme's particles while another screen covers the menu.</summary>
    public void DisableTheme()
    {
    }
}
