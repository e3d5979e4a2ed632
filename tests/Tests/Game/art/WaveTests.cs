namespace SirenStreet.Tests;

public sealed class WaveTests
{
    private static readonly Wave A = Wave.Sine(0.010f, 440f);
    private static readonly Wave B = Wave.Noise(0.021f);
    private static readonly Wave C = Wave.Saw(0.005f, 300f);

    // A sum is only added up when it is read. It must come to the very samples that adding up at every step gives,
    // however the sums nest and whatever their gains and starts.
    private static readonly Dictionary<string, (Func<Wave> Lazily, Func<float[]> Eagerly)> Recipes = new()
    {
        ["a chain"] = (() => A + B + C, () => Plus(Plus(A.Samples, B.Samples), C.Samples)),
        ["a sum on the right"] = (() => A + (B + C), () => Plus(A.Samples, Plus(B.Samples, C.Samples))),
        ["gains within gains"] = (() => 0.5f * (A + 0.25f * B) + C,
            () => Plus(Times(0.5f, Plus(A.Samples, Times(0.25f, B.Samples))), C.Samples)),
        ["delays and silence"] = (() => C.At(0.002f) + 0.3f * A.At(0.001f) + Wave.Silence(0.03f),
            () => Plus(Plus(At(C.Samples, 96), Times(0.3f, At(A.Samples, 48))), new float[1440])),
        ["parts that start late"] = (
            () => Wave.Sum([(0.004f, A + B), (0.001f, 0.3f * (C + A).At(0.002f)), (0f, 2f * C)]),
            () => Plus(Plus(At(Plus(A.Samples, B.Samples), 192), At(Times(0.3f, At(Plus(C.Samples, A.Samples), 96)),
                48)), Times(2f, C.Samples))),
    };

    [Theory]
    [InlineData("a chain")]
    [InlineData("a sum on the right")]
    [InlineData("gains within gains")]
    [InlineData("delays and silence")]
    [InlineData("parts that start late")]
    public void ASumComesToWhatAddingAtEveryStepGives(string recipe)
    {
        Wave wave = Recipes[recipe].Lazily();
        float[] expected = Recipes[recipe].Eagerly();
        Assert.Equal(expected.Length, wave.Length);
        Assert.Equal(expected, wave.Samples);
    }

    // Once a wave is part of a sum, changing it in place would change what the sum adds up to later.
    [Fact]
    public void OnlyAWaveThatIsPartOfNoOtherChangesInPlace()
    {
        Wave made = A + B;
        Wave sum = made + C;
        made.Normalised().Faded(0.001f, 0.001f);
        Assert.Equal(Plus(Plus(A.Samples, B.Samples), C.Samples), sum.Samples);

        Wave louder = 2f * made;
        Assert.Throws<InvalidOperationException>(() => made.Normalised());
        Assert.Throws<InvalidOperationException>(() => made.Faded(0.001f, 0.001f));
        Assert.Equal(Times(2f, made.Samples), louder.Samples);
    }

    private static float[] Plus(float[] first, float[] second)
    {
        var sum = new float[Math.Max(first.Length, second.Length)];
        foreach (float[] wave in (float[][])[first, second])
        {
            for (int i = 0; i < wave.Length && i < sum.Length; i++)
                sum[i] += wave[i];
        }

        return sum;
    }

    private static float[] Times(float gain, float[] wave) => [.. wave.Select(sample => sample * gain)];

    private static float[] At(float[] wave, int start) => [.. new float[start], .. wave];
}
