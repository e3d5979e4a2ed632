/*
 * Checks when sounds are made, how sources keep time and what the mixer puts out, without a
 * loudspeaker. Tests spawn an AudioSource, then either step frames or pull samples by hand through
 * Mix. Every Mix overwrites the shared heard buffer, a tenth of a second long, so later reads of
 * it see only the latest mix.
 */
namespace SirenStreet.Tests;

public sealed class AudioTests : EngineTest
{
    private readonly float[] heard = new float[Mixer.SampleRate / 10];

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0.25f)]
    public void WithoutADevicePlayFollowsTheFramesAndMakesNothing(float pitch, float seconds)
    {
        var sound = new Sound(0.5f, _ => { });
        AudioSource source = Spawn(new AudioSource { Sound = sound, Pitch = pitch });
        // Game time stands still here, yet the sound must run out: playback goes by the frames'
        // real time. At pitch 2 the half second lasts 0.25 s, checked 0.05 s before and after its
        // end.
        Time.Scale = 0f;
        source.Play();
        StepSeconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        StepSeconds(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(sound.IsMade);
    }

    [Fact]
    public void MixingDoesNotWaitForARecipeAndThenPlaysItFromTheStart()
    {
        using var gate = new ManualResetEventSlim();
        var sound = new Sound(0.05f, samples =>
        {
            gate.Wait(TimeSpan.FromSeconds(10));
            Array.Fill(samples, 0.5f);
        });
        Spawn(new AudioSource { Sound = sound, Volume = 0.5f }).Play();
        // The recipe is still held at the gate, so this mix must return silence at once and must
        // not use up any of the sound.
        Assert.Equal(0f, Mix().Max());

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => sound.IsMade, TimeSpan.FromSeconds(10)));
        // Level 0.5 at volume 0.5 gives 0.25. The 0.05 s sound fits into one 0.1 s buffer, so
        // counting as many such samples as it has proves that nothing was skipped at the start.
        Assert.Equal(sound.Samples.Length, Mix().Count(sample => sample == 0.25f));
    }

    [Fact]
    public void WhereALoudspeakerWaitsEverySoundIsMadeInTurnAsSoonAsItIsDefined()
    {
        using var gate = new ManualResetEventSlim();
        Sound.MakesOnSight = true;
        try
        {
            var first = new Sound(0.05f, samples =>
            {
                gate.Wait(TimeSpan.FromSeconds(10));
                Array.Fill(samples, 0.5f);
            });
            var second = new Sound(0.05f, samples => Array.Fill(samples, 0.25f));
            Assert.False(Sound.AreAllMade);
            // The second recipe has no gate of its own; it is unmade only because sounds are made
            // one after another.
            Assert.False(second.IsMade);

            gate.Set();
            Assert.True(SpinWait.SpinUntil(() => Sound.AreAllMade, TimeSpan.FromSeconds(10)));
            Assert.Equal((0.5f, 0.25f), (first.Samples[0] * Sound.Step, second.Samples[^1] * Sound.Step));
        }
        finally
        {
            // The switch is static and would carry over into other tests if an assertion failed
            // before this.
            Sound.MakesOnSight = false;
        }
    }

    [Fact]
    public void ALoopFadesInAndGoesOnUntilItsObjectIsSwitchedOff()
    {
        AudioSource source = PlayLevel(0.5f);
        Assert.InRange(Mix()[0], 0f, 0.01f);
        Assert.Equal(0.5f, Mix().Min());

        source.Hide();
        Mix();
        Assert.Equal(0.5f, heard[0], 0.01f);
        // The first sample is still at full level and the last is silent, with no jump of 0.01 or
        // more between neighbours, which would be heard as a click.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.01f);
        Assert.Equal((0f, false), (heard[^1], source.IsPlaying));
    }

    [Fact]
    public void ACrowdOfSoundsIsTurnedDownInsteadOfClipping()
    {
        for (int i = 0; i < 8; i++)
            PlayLevel(0.9f);
        // Eight loops at 0.9 add up to 7.2, far beyond the full level of 1.
        Assert.InRange(Mix().Max(), 0.5f, 1f);
        Assert.InRange(heard[^1], 0.5f, 0.85f);
    }

    private static AudioSource PlayLevel(float level)
    {
        var sound = new Sound(0.01f, samples => Array.Fill(samples, level));
        // The samples must be there before the first mix, since mixing does not wait for a recipe
        // and would give silence.
        Assert.False(sound.Samples.IsEmpty);
        AudioSource source = Spawn(new AudioSource { Sound = sound, Loops = true });
        source.Play();
        return source;
    }

    private float[] Mix()
    {
        App.Front.Mixer.Mix(heard);
        return heard;
    }
}
