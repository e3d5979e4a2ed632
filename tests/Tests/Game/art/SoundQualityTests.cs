/*
 * Measures each sound in the catalogue for peaks, offset, loudness and clicks. Faults yields a
 * line for each rule that is broken, and the test fails with all of them, named by sound.
 */
using SirenStreet.Playtest;
using SirenStreet.TarvoSDK;

namespace SirenStreet.Tests;

public sealed class SoundQualityTests : EngineTest
{
    private const int Millisecond = Mixer.SampleRate / 1000;

    [Fact]
    public void EverySoundIsEvenlyLoudAndFreeOfClicks() => Assert.Empty(
        SoundsSheet.Catalogue().AsParallel().SelectMany(entry => Faults(entry.Item).Select(f => $"{entry.Name} {f}")));

    private static IEnumerable<string> Faults(SoundItem item)
    {
        float[] samples = [.. item.sound.Samples.ToArray().Select(sample => sample * Sound.Step)];
        if (!samples.All(sample => MathF.Abs(sample) < 0.95f))
            yield return "clips";
        if (MathF.Abs(samples.Average()) > 0.005f)
            yield return "is off centre";

        float[] energies = [.. samples.Chunk(10 * Millisecond).Select(chunk => chunk.Sum(sample => sample * sample))];
        // Slides over ten chunks at a time to find the loudest 100 milliseconds.
        float most = Enumerable.Range(0, energies.Length).Max(start => energies.Skip(start).Take(10).Sum());
        // Always divides by the full 100 milliseconds, so a shorter sound measures quieter: 50
        // milliseconds at 0.3 come to 0.3 * sqrt(0.5) = 0.21.
        double loudest = Math.Sqrt(most / (100 * Millisecond));
        if (loudest is not (> 0.13 and < 0.26))
            yield return $"has loudness {loudest:F3}";

        float[] tail = samples[^(5 * Millisecond)..];
        // The largest step between neighbouring samples near the end, which is the measure for the
        // jump where a loop starts over.
        float usualStep = tail.Zip(tail.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        if (item.isLoop && MathF.Abs(samples[0] - samples[^1]) > 1.5f * usualStep)
            yield return "clicks at its seam";
        if (!item.isLoop && (MathF.Abs(samples[0]) > 0.001f || tail[^Millisecond..].Max(MathF.Abs) > 0.01f))
            yield return "clicks at an end";
    }
}
