/*
 * Checks the mixer through the samples it produces, mostly from clips of one constant level whose
 * sum is easy to predict. Pull asks for a buffer as a device would, while Advance moves time on
 * without asking for samples. Steady and Rendered make clips whose waveform is ready beforehand,
 * so they are heard in the first buffer.
 */
using Zelkora.Engine;

namespace Zelkora.Tests.Engine;

public sealed class AudioMixerTests
{
    const float Tolerance = 0.001f;

    readonly AudioMixer mixer = new();

    /// <summary>
    /// The clip lasts two seconds, so at pitch 4 it ends after half a second. The two advances stop
    /// 0.1 seconds before and after that end.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(4, 0.5f)]
    public void WithoutADeviceASoundEndsOnTimeAndIsNeverRendered(float pitch, float seconds)
    {
        var renders = 0;
        var source = mixer.CreateSource();
        source.Pitch = pitch;
        // The counter goes up only when the waveform is made, so zero at the end proves that it
        // never was.
        source.Play(new AudioClip("unheard", 2, () => new Waveform([renders++], [0])));

        mixer.Advance(seconds - 0.1f);
        Assert.True(source.IsPlaying);
        mixer.Advance(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, renders);
    }

    [Fact]
    public void PlayCutsTheClipBeforeButOneShotsOverlapUntilStopped()
    {
        var played = 0;
        mixer.Played += (_, _) => played++;
        var source = mixer.CreateSource();
        source.Play(Steady(0.4f));
        source.PlayOneShot(Steady(0.1f));
        source.PlayOneShot(Steady(0.1f), volume: 0.5f);
        // This replaces the 0.4 clip but leaves both one-shots: 0.2 + 0.1 + 0.1 * 0.5 = 0.35.
        source.Play(Steady(0.2f));
        Assert.Equal(0.35f, Pull()[^1], Tolerance);

        source.Dispose();
        // Playing a disposed source does nothing, so the count of played sounds stays at 4. What
        // was sounding fades to zero within one buffer rather than breaking off.
        source.Play();
        var fade = Pull();
        Assert.InRange(fade[0], 0.3f, 0.35f);
        Assert.Equal(0, fade[^1]);
        Assert.Equal(4, played);
    }

    /// <summary>
    /// The level is 0.8 * 0.5 * 0.25 = 0.1 under the master volume and 0.8 * 0.5 = 0.4 without it;
    /// mute silences even a source that ignores the master.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.1f)]
    [InlineData(true, false, 0.4f)]
    [InlineData(true, true, 0)]
    public void TheMasterVolumeScalesOnlySourcesThatHeedIt(bool ignoresMaster, bool mute, float expected)
    {
        mixer.MasterVolume = 0.25f;
        var source = mixer.CreateSource();
        (source.Volume, source.IgnoreMasterVolume, source.Mute) = (0.5f, ignoresMaster, mute);
        source.Play(Steady(0.8f));

        Assert.Equal(expected, Pull()[^1], Tolerance);
    }

    /// <summary>
    /// At pitch 3 and half the sample rate, each output frame moves 1.5 frames through the cycle,
    /// so samples fall between frames and across the seam from the last to the first.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 1)]
    public void ALoopIsResampledAcrossItsSeam(float pitch, int slower)
    {
        const int Period = 50;
        float[] cycle = [.. Enumerable.Range(0, Period).Select(i => 0.5f * MathF.Sin(MathF.Tau * i / Period))];
        var source = mixer.CreateSource();
        (source.Loop, source.Pitch) = (true, pitch);
        source.Play(Rendered(new Waveform(cycle, cycle, AudioMixer.SampleRate / slower)));
        // The expected sine starts at phase zero, so this time has to hold a whole number of loops
        // in both rows.
        mixer.Advance(60);

        Assert.True(source.IsPlaying);
        // Channels are interleaved, so the whole division turns a sample's index into its frame.
        Assert.All(Pull(), (sample, i) =>
            Assert.Equal(0.5f * MathF.Sin(MathF.Tau * (i / AudioMixer.Channels) * pitch / slower / Period), sample, Tolerance));
    }

    [Fact]
    public void ASoundThatEndsWithinABufferIsHeardOnce()
    {
        const int Frames = 100;
        float[] blip = [.. Enumerable.Repeat(0.5f, Frames)];
        mixer.CreateSource().Play(Rendered(new Waveform(blip, blip)));

        var output = Pull();
        Assert.All(output[..(2 * Frames)], sample => Assert.Equal(0.5f, sample, Tolerance));
        Assert.All(output[(2 * Frames)..], sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData(1.5f, 0.95f)]
    [InlineData(-3, -0.95f)]
    [InlineData(0.3f, 0.3f)]
    public void ASampleIsKeptToFullScaleWithoutWrappingRound(float level, float heard)
    {
        mixer.CreateSource().Play(Steady(level));

        Assert.Equal(heard, Pull()[^1], Tolerance);
    }

    [Fact]
    public void APausedSoundWaitsWhereItWas()
    {
        var source = mixer.CreateSource();
        source.Play(Steady(0.5f));
        source.Pause();
        mixer.Advance(10);
        // Two seconds is longer than the clip, which would have ended if a pause let time run.
        Assert.Equal(0, Pull(seconds: 2)[^1]);

        source.Resume();
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, Pull()[^1], Tolerance);
    }

    [Fact]
    public void APileOfSoundsIsLimitedWithoutAllocating()
    {
        var source = mixer.CreateSource();
        for (var i = 0; i < 10; i++)
            source.PlayOneShot(Steady(0.9f));
        // This first mix takes any one-time allocations, so the measured one below shows only what
        // every buffer costs.
        var output = Pull();

        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Mix(output);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(output, sample => Assert.InRange(sample, 0.8f, 1));
    }

    [Fact]
    public void ASlowClipIsSilentUntilItIsMade()
    {
        var samples = new TaskCompletionSource<Waveform>();
        // Making this waveform blocks until the samples are set, yet the mix below must return
        // silence at once.
        var slow = new AudioClip("slow", 1, () => samples.Task.Result);
        mixer.CreateSource().Play(slow);
        Assert.Equal(0, Pull()[^1]);

        samples.SetResult(Steady(0.5f).Render());
        // Rendering here ensures that the waveform exists before the next buffer, whatever other
        // threads are doing.
        slow.Render();
        Assert.Equal(0.5f, Pull()[^1], Tolerance);
    }

    float[] Pull(float seconds = 0.02f)
    {
        var output = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        mixer.Mix(output);
        return output;
    }

    static AudioClip Steady(float level)
    {
        float[] second = [.. Enumerable.Repeat(level, AudioMixer.SampleRate)];
        return Rendered(new Waveform(second, second));
    }

    static AudioClip Rendered(Waveform wave)
    {
        var clip = new AudioClip("test", (float)wave.Frames / wave.SampleRate, () => wave);
        clip.Render();
        return clip;
    }
}
