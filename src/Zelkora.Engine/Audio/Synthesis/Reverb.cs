namespace Zelkora.Engine.Synthesis;

/// <summary>A small warm room for one ear: damped echoes side by side, smeared by all-pass filters.</summary>
/// <param name="spread">Samples added to every delay, so that the two ears hear different rooms.</param>
sealed class Reverb(int spread)
{
    const float EchoFeedback = 0.8f;
    const float EchoBrightness = 0.6f;
    const float SmearFeedback = 0.6f;
    const float BassCut = 0.04f;
    const float InputGain = 0.25f;

    readonly float[][] echoes = Delays(spread, 1087, 1213, 1327, 1453, 1579, 1709);
    readonly float[][] smears = Delays(spread, 541, 367, 211);
    readonly float[] damped = new float[6];
    float bass;
    int clock;

    public float Next(float input)
    {
        bass += BassCut * (input - bass);
        var output = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var echo = ref echoes[i][clock % echoes[i].Length];
            output += echo;
            damped[i] += EchoBrightness * (echo - damped[i]);
            echo = InputGain * (input - bass) + EchoFeedback * damped[i];
        }
        foreach (var smear in smears)
        {
            ref var delayed = ref smear[clock % smear.Length];
            var fed = output + SmearFeedback * delayed;
            output = delayed - SmearFeedback * fed;
            delayed = fed;
        }
        clock++;
        return output;
    }

    static float[][] Delays(int spread, params int[] lengths) => [.. lengths.Select(length => new float[length + spread])];
}
