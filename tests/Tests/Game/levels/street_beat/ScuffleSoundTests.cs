using SirenStreet.Beatwalk;

namespace SirenStreet.Tests;

public sealed class ScuffleSoundTests : EngineTest
{
    private readonly SoundManager sounds;

    public ScuffleSoundTests() => sounds = Spawn(SoundScene.Build());

    private bool Heard(WhichSound group) => sounds.GroupOf(group).Any(item => item.soundSrc!.IsPlaying);

    private static int Pulses(Haptics.Pulse pulse) => App.Host.Haptics.Count(pulse);

    [Fact]
    public void SearchHandsPatInRhythmOnlyWhileShown()
    {
        SceneObject hands = Spawn(new SceneObject("Hands").With(new BodySearchAnimEventController()).Hidden());
        Step(10);
        Assert.Equal(0, Pulses(Haptics.Pulse.Light));

        hands.Show();
        Step();
        Assert.True(Heard(WhichSound.BodySearch));
        StepSeconds(2f * BodySearchAnimEventController.PatSeconds + 0.1f);
        Assert.Equal(3, Pulses(Haptics.Pulse.Light));

        hands.Hide();
        StepSeconds(3f);
        Assert.Equal(3, Pulses(Haptics.Pulse.Light));
    }

    [Fact]
    public void TheCapturePoliceLandsOnePunchAsHeTakesEachDriverAndNoneWhileHeLeadsHimOff()
    {
        // Only the capture police is brought to life; the rest of the level stays a recipe.
        CarPlateSearchManager level = PlateCheckScene.Build();
        Spawn(level.capturePolice.Object);
        Step(10);
        Assert.False(Heard(WhichSound.Punches));

        foreach (string capture in level.animationNames)
        {
            int before = Pulses(Haptics.Pulse.Medium);
            level.capturePolice.Animator.Play(capture);
            StepSeconds(0.6f);
            Assert.True(Heard(WhichSound.Punches), capture);
            sounds.StopRandom(WhichSound.Punches);
            StepSeconds(8f);
            Assert.Equal(before + 1, Pulses(Haptics.Pulse.Medium));
            Assert.False(Heard(WhichSound.Punches), capture);
        }
    }
}
