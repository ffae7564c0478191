using System.Buffers.Binary;
using NVorbis;

namespace Zelkora.Engine;

/// <summary>A named sound of known length, whose samples are made only when somebody is about to hear them.</summary>
public sealed class AudioClip(string name, float length, Func<Waveform> render)
{
    const int OggSampleRateOffset = 40;
    const int OggPagePositionOffset = 6;

    readonly Lazy<Waveform> samples = new(render);
    volatile Waveform? ready;
    int requested;

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    /// <summary>A clip of a mono Ogg Vorbis file.</summary>
    public static AudioClip FromOgg(string name, byte[] ogg)
    {
        var rate = BinaryPrimitives.ReadInt32LittleEndian(ogg.AsSpan(OggSampleRateOffset));
        var lastPage = ogg.AsSpan().LastIndexOf("OggS"u8);
        var frames = (int)BinaryPrimitives.ReadInt64LittleEndian(ogg.AsSpan(lastPage + OggPagePositionOffset));
        return new AudioClip(name, (float)frames / rate, () =>
        {
            using var reader = new VorbisReader(new MemoryStream(ogg));
            var mono = new float[frames];
            reader.ReadSamples(mono, 0, frames);
            return new Waveform(mono, mono, rate);
        });
    }

    /// <summary>The samples, made on this thread if nobody has made them yet.</summary>
    public Waveform Render() => ready = samples.Value;

    /// <summary>Has the samples made in the background, unless they are.</summary>
    internal void Prepare(AppLog? log) => Poll(log);

    /// <summary>The samples if they are made; otherwise null, and they are made in the background.</summary>
    internal Waveform? Poll(AppLog? log)
    {
        if (ready is null && Interlocked.Exchange(ref requested, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(RenderOrFallSilent, log, preferLocal: false);
        return ready;
    }

    void RenderOrFallSilent(AppLog? log)
    {
        try
        {
            Render();
        }
        catch (Exception exception)
        {
            log?.Error($"The sound '{name}' could not be made: {exception}");
            ready = new Waveform([], []);
        }
    }

    public override string ToString() => name;
}
