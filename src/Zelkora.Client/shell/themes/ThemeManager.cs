namespace Zelkora.Client.Shell;

/// <summary>Dresses a main scene for the seasons that the server has switched on. Nothing that it adds takes input.</summary>
abstract class ThemeManager : Manager<ThemeManager>
{
    protected const float NowruzVolume = 0.8f;

    readonly Particles winterParticles;
    readonly Particles nowruzParticles;

    /// <param name="layer">Where snow and blossoms fall.</param>
    protected ThemeManager(int layer)
    {
        (winterParticles, nowruzParticles) = (Ornaments.Snow(), Ornaments.Blossoms());
        winterParticles.Layer = nowruzParticles.Layer = layer;
        Add(winterParticles, nowruzParticles);
    }

    public static bool IsWinterThemeActive { get; set; }

    public static bool IsNowruzThemeActive { get; set; }

    public static bool IsRamadanThemeActive { get; set; }

    /// <summary>Follows the switches. Music and pictures that Nowruz has replaced stay so until the scene closes.</summary>
    public void ApplyTheme()
    {
        winterParticles.Visible = IsWinterThemeActive;
        nowruzParticles.Visible = IsNowruzThemeActive;
        ShowDecorations();
        if (IsNowruzThemeActive)
            ReplaceForNowruz();
    }

    /// <summary>Stops the particles while another screen covers the menu.</summary>
    public void DisableTheme() => winterParticles.Visible = nowruzParticles.Visible = false;

    protected abstract void ShowDecorations();

    protected abstract void ReplaceForNowruz();

    protected override void OnStart() => ApplyTheme();

    protected override void OnDestroy() => App.Stage.ClearSubstitutes();
}
