namespace Zelkora.Journeys.Shell;

/// <summary>What a journey can hear.</summary>
static class ShellSteps
{
    public static AudioSource MusicSource(this Game game) => Game.Read<AudioSource>(game.Find("MusicController"), "MusicAudioSource");
}
