namespace Zelkora.Engine.Synthesis;

/// <summary>Plays lines of <see cref="Notation"/> on a track in bars, with the accents and small unevenness of players.</summary>
public sealed class Band(Track track, Metre metre)
{
    const float OffBeatGain = 0.82f;
    const float Unevenness = 0.14f;
    const float GhostGain = 0.45f;
    const float StrumSeconds = 0.009f;
    const int TouchSeed = 5;

    readonly Random touch = new(TouchSeed);

    /// <summary>Plays a tune from the given bar on, moved by whole octaves.</summary>
    public void Melody(Instrument instrument, string line, int bar, float gain, float pan = 0, int octaves = 0)
    {
        foreach (var (name, step, steps) in Notation.Read(line))
        {
            var (at, touched) = Touch(bar * metre.StepsPerBar + step, gain);
            track.Strike(instrument, Notation.Key(name) + 12 * octaves, steps * metre.Step, at, touched, pan);
        }
    }

    /// <summary>
    /// Plays a one-bar pattern of chord notes (see <see cref="Notation.ChordKey"/>) under a chord for each bar. "F,G" shares a
    /// bar between two chords.
    /// </summary>
    public void Accompany(Instrument instrument, string chords, string pattern, string lowest, float gain, float pan = 0)
    {
        foreach (var (bar, written) in Notation.Words(chords).Index())
        {
            var shares = written.Split(',');
            foreach (var stroke in Notation.Read(pattern).GroupBy(note => note.Step))
            {
                var chord = shares[stroke.Key * shares.Length / metre.StepsPerBar];
                foreach (var (order, (which, step, steps)) in stroke.Index())
                {
                    var key = Notation.ChordKey(chord, which, Notation.Key(lowest));
                    var (at, touched) = Touch(bar * metre.StepsPerBar + step, gain, late: order * StrumSeconds);
                    track.Strike(instrument, key, steps * metre.Step, at, touched, pan);
                }
            }
        }
    }

    /// <summary>Repeats a pattern, a character to a step, from the given bar to the end: "x" is a hit, "o" a soft one.</summary>
    public void Drum(float[] sound, string pattern, float gain, float pan = 0, int bar = 0)
    {
        var hits = pattern.Replace(" ", "");
        for (var step = bar * metre.StepsPerBar; step < metre.Bars * metre.StepsPerBar; step++)
        {
            if (hits[step % hits.Length] is var hit and ('x' or 'o'))
            {
                var (at, touched) = Touch(step, hit == 'x' ? gain : gain * GhostGain);
                track.Add(sound, at, touched, pan);
            }
        }
    }

    /// <summary>When a step is played, in seconds, and how hard.</summary>
    (float At, float Gain) Touch(int step, float gain, float late = 0)
    {
        var isOnBeat = step % metre.StepsPerBeat == 0;
        var at = (step + (isOnBeat ? 0 : metre.Swing)) * metre.Step + late;
        return (at, gain * (isOnBeat ? 1 : OffBeatGain) * (1 - Unevenness * touch.NextSingle()));
    }
}
