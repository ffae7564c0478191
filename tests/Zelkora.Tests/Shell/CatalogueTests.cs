/*
 * Checks the game's sounds by rendering them and measuring the samples. ClipsOf walks a catalogue
 * type by reflection, so a clip added there is tested without being listed here, while the
 * caller's lines are gathered through Voices. AudibleChannels applies the checks common to every
 * clip, and each test adds its own: silent edges for one-shots, a smooth seam for music.
 */
using Zelkora.Client.Shell;
using Zelkora.Engine;
using Zelkora.Engine.Synthesis;

namespace Zelkora.Tests.Shell;

public sealed class CatalogueTests
{
    const float Inaudible = 0.01f;
    const float LongestCallSeconds = 1.6f;

    [Fact]
    public void EveryEffectStartsAndEndsInSilence()
    {
        var effects = ClipsOf(typeof(Sfx)).ToList();

        // Assert.All passes on an empty list, so this shows that the walk found clips, nested
        // groups included.
        Assert.Contains(Sfx.Persia.Jackpot, effects);
        Assert.Distinct(effects.Select(clip => clip.Name));
        Assert.All(effects, AssertCleanOneShot);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCallerHasEveryLineAndFinishesANumberBeforeTheNextBall(bool farsi)
    {
        var numbers = Enumerable.Range(1, 75).Select(number => Voices.Number(number, farsi)).ToList();
        var places = Enumerable.Range(1, 3).Select(place => Voices.Place(place, farsi));
        AudioClip[] lines = [Voices.GameStart(farsi), Voices.GameOver(farsi), Voices.SomeoneWon(farsi), .. Voices.Shouts(farsi)];

        Assert.All([.. numbers, .. places, .. lines], AssertCleanOneShot);
        Assert.All(numbers, clip => Assert.InRange(clip.Length, 0.2f, LongestCallSeconds));
    }

    [Fact]
    public void EveryPieceOfMusicLoopsWithoutAClick() => Assert.All(ClipsOf(typeof(Music)), clip =>
    {
        foreach (var samples in AudibleChannels(clip))
        {
            // A click is a sharper bend in the wave than those just before it.
            float[] seam = [.. samples[^500..], .. samples[..2]];
            // The bend is the second difference of three neighbouring samples. The 502 samples of
            // the seam give 500 bends, and only the last two span the join from end to start. They
            // may reach twice the sharpest of the 498 before them.
            var bends = seam.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * seam[i + 1] + seam[i])).ToArray();
            Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max());
        }
    });

    [Fact]
    public void ANoteIsHeldOverTheBarLineAndAShortBarIsRefused()
    {
        // A plus sounds notes together, a dot is a rest and a dash holds the note before it, so
        // Bb4 starts at step 2 and lasts 3 across the bar line.
        Assert.Equal([("C4", 0, 1), ("E4", 0, 1), ("Bb4", 2, 3)], Notation.Read("C4+E4 . Bb4 | - - ."));
        Assert.Equal(466.16, Notation.Hertz(Notation.Key("Bb4")), precision: 2);
        // The second bar has one step where the first has two.
        Assert.Throws<FormatException>(() => Notation.Read("C4 D4 | E4"));
    }

    static void AssertCleanOneShot(AudioClip clip) => Assert.All(AudibleChannels(clip), samples =>
        Assert.InRange(Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])), 0, Inaudible));

    static float[][] AudibleChannels(AudioClip clip)
    {
        var wave = clip.Render();
        Assert.Equal(clip.Length, (float)wave.Frames / wave.SampleRate, tolerance: 0.001f);
        float[][] channels = [[.. wave.Left.Select(Waveform.Level)], [.. wave.Right.Select(Waveform.Level)]];
        foreach (var samples in channels)
        {
            // The peak must be loud enough to hear yet short of full scale, and the mean near
            // zero, so that the wave is not shifted to one side.
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.99f);
            Assert.InRange(samples.Average(), -Inaudible, Inaudible);
        }
        return channels;
    }

    /// <summary>
    /// A property that is neither a clip nor a sequence of clips counts as a group and is walked in
    /// turn, with its value as owner. The null owner at the top works because static properties
    /// need no instance.
    /// </summary>
    static IEnumerable<AudioClip> ClipsOf(Type catalogue, object? owner = null) =>
        catalogue.GetProperties().SelectMany(property => property.GetValue(owner) switch
        {
            AudioClip clip => [clip],
            IEnumerable<AudioClip> clips => clips,
            var group => ClipsOf(property.PropertyType, group),
        });
}
