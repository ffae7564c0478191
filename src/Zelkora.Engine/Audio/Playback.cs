namespace Zelkora.Engine;

/// <summary>
/// One sounding of a clip. It keeps two clocks: the game's, which says whether it is still playing, and the device's, which
/// reads the samples. So the game behaves the same with a sound device and without one.
/// </summary>
sealed class Playback(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    /// <summary>The gain crosses its whole range in 6 ms: too fast to hear as a fade, too slow to click.</summary>
    const float GainStep = 1f / (0.006f * AudioMixer.SampleRate);

    /// <summary>How long the device may lag behind the game before a finished sound is dropped unheard.</summary>
    const float GraceSeconds = 1;

    double elapsed;
    float sinceEnd;
    double cursor;
    float gain;
    bool hasSounded;
    bool isStopped;
    bool isDrained;

    public AudioSource Source => source;
    public bool IsOneShot => isOneShot;
    public bool HasEnded { get; private set; }
    public bool CanBeDropped => HasEnded && (isDrained || sinceEnd > GraceSeconds);

    bool Loops => source.Loop && !isOneShot;

    public void Stop() => HasEnded = isStopped = true;

    public void Advance(float seconds)
    {
        if (HasEnded)
        {
            sinceEnd += seconds;
        }
        else if (!source.IsPaused)
        {
            elapsed += seconds * source.Pitch;
            if (elapsed >= clip.Length && Loops)
                elapsed %= clip.Length;
            else if (elapsed >= clip.Length)
                HasEnded = true;
        }
    }

    public void MixInto(Span<float> output, AudioMixer mixer)
    {
        if (isDrained || clip.Poll(mixer.Log) is not { Frames: > 0 } wave)
            return;

        var isHeld = isStopped || mixer.Paused || source.IsPaused;
        var target = isHeld || source.Mute ? 0 : volume * source.Volume * (source.IgnoreMasterVolume ? 1 : mixer.MasterVolume);
        if (!hasSounded)
            gain = target;
        hasSounded = true;

        var step = (double)source.Pitch * wave.SampleRate / AudioMixer.SampleRate;
        var loops = Loops;
        if (step == 1 && gain == target && !(isHeld && gain == 0) && cursor == Math.Floor(cursor))
        {
            MixSteadily(output, wave, loops);
            return;
        }

        for (var i = 0; i + 1 < output.Length && !isDrained; i += AudioMixer.Channels)
        {
            if (isHeld && gain == 0)
            {
                isDrained = isStopped;
                return;
            }

            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            output[i] += gain * Read(wave.Left, loops);
            output[i + 1] += gain * Read(wave.Right, loops);
            cursor += step;
            if (cursor >= wave.Frames)
            {
                cursor %= wave.Frames;
                isDrained = !loops;
            }
        }
    }

    /// <summary>
    /// Mixes as the loop above does for a sound at its own speed and a steady gain, which is most of all that is heard:
    /// every sample falls on the cursor, and the gain stays where it is.
    /// </summary>
    void MixSteadily(Span<float> output, Waveform wave, bool loops)
    {
        var (left, right, frame) = (wave.Left, wave.Right, (int)cursor);
        for (var i = 0; i + 1 < output.Length; i += AudioMixer.Channels)
        {
            output[i] += gain * Waveform.Level(left[frame]);
            output[i + 1] += gain * Waveform.Level(right[frame]);
            if (++frame >= left.Length)
            {
                frame = 0;
                isDrained = !loops;
                if (isDrained)
                    break;
            }
        }

        cursor = frame;
    }

    /// <summary>The value at the cursor, on a Catmull-Rom curve through the four nearest samples.</summary>
    float Read(short[] samples, bool loops)
    {
        var index = (int)cursor;
        var t = (float)(cursor - index);
        if (t == 0)
            return Waveform.Level(samples[index]);

        var (a, b, c, d) = (At(index - 1), Waveform.Level(samples[index]), At(index + 1), At(index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        float At(int i) => Waveform.Level(
            (uint)i < samples.Length ? samples[i] : loops ? samples[(i + samples.Length) % samples.Length] : (short)0);
    }
}
