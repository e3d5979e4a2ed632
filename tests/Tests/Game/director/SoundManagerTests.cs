/*
 * Plays sounds through a SoundManager built by SoundScene and judges the result by which audio
 * sources below it are playing. The tests cover plain plays, pools of variants, time windows that
 * drop repeated requests, the throttle shared by the random groups, and the sound setting. Time
 * moves only by Step and StepSeconds, so requests without a step between them fall in the same
 * frame.
 */
using SirenStreet.TarvoSDK;

namespace SirenStreet.Tests;

public sealed class SoundManagerTests : EngineTest
{
    private readonly SoundManager sounds = SoundScene.Build();

    public SoundManagerTests() => Spawn(sounds);

    private AudioSource[] Playing => [.. sounds.Object.AllBelow<AudioSource>().Where(source => source.IsPlaying)];

    [Fact]
    public void EverySoundIsThereWithItsVariantsAndCanBeStopped()
    {
        // Comparing the sorted names with the enum's values catches a missing sound and a doubled
        // one alike.
        Assert.Equal(Enum.GetValues<WhichSound>(), sounds.Sounds.Select(item => item.soundName).Order());
        Assert.Equal(13, Enum.GetValues<WhichSound>().Count(id => sounds.GroupOf(id).Length >= 3));

        WhichSound[] cutShort =
        [
            WhichSound.Grinder, WhichSound.Kanirtma, WhichSound.Taser, WhichSound.BarFill, WhichSound.Brush,
            WhichSound.Fence, WhichSound.FencePush,
        ];
        IEnumerable<WhichSound> loops = sounds.Sounds.Where(item => item.isLoop).Select(item => item.soundName);
        foreach (WhichSound id in loops.Concat(cutShort))
        {
            // Each round must end in silence, or the next Assert.Single would count a leftover
            // source.
            sounds.Play(id);
            Assert.Single(Playing);
            sounds.Stop(id);
            Assert.Empty(Playing);
        }
    }

    [Fact]
    public void APoolWrapsRoundAndForgetsAGivenVolume()
    {
        // Three plays use up the pool's three sources, so the fourth takes the first one again and
        // must set its volume back to 1.
        for (int i = 0; i < 3; i++)
            sounds.Play(WhichSound.Explosion, 0.5f);
        sounds.Play(WhichSound.Explosion);
        Assert.Equal([1f, 0.5f, 0.5f], Playing.Select(source => source.Volume));
    }

    /// <summary>
    /// Eight frames still lie inside 0.15 s and nine do not. A window of 0 drops a repeat in the
    /// same frame only.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 8, 1)]
    [InlineData(0.15f, 9, 2)]
    [InlineData(0f, 0, 1)]
    [InlineData(0f, 1, 2)]
    public void ASeriesDropsRequestsInsideItsWindow(float window, int framesApart, int plays)
    {
        sounds.PlaySeries(WhichSound.Explosion, window);
        Step(framesApart);
        sounds.PlaySeries(WhichSound.Explosion, window);
        Assert.Equal(plays, Playing.Length);
    }

    [Fact]
    public void TheGroupsShareOneThrottle()
    {
        sounds.PlayRandomSeries(WhichSound.Siren);
        sounds.PlayRandomSeries(WhichSound.Talk);
        sounds.PlayRandomSeries(WhichSound.Ugh);
        Assert.Single(Playing);
        sounds.StopRandom(WhichSound.Talk);
        Assert.Empty(Playing);

        StepSeconds(2f);
        sounds.PlayRandomSeries(WhichSound.Ugh);
        Assert.Single(Playing);
    }

    [Fact]
    public void WithSoundOffNothingStartsButALoopGoesOnUntilStopped()
    {
        // Started while sound is still on, so the one source counted below is this loop and none
        // of the four later requests. Stop has to work with sound off too.
        sounds.Play(WhichSound.Siren);
        DataModel.IsSoundOpen.Value = false;
        StepSeconds(5f);
        sounds.Play(WhichSound.Button);
        sounds.PlaySeries(WhichSound.Ufo);
        sounds.PlayRandom(WhichSound.Talk);
        sounds.PlayRandomSeries(WhichSound.Ugh);
        Assert.Single(Playing);

        sounds.Stop(WhichSound.Siren);
        Assert.Empty(Playing);
    }
}
