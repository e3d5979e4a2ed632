/*
 * Checks that the scuffle sounds and vibrations on a street beat start and stop with the action
 * that causes them. The constructor puts the sound scene into the test world first, so what the
 * hands and the capture police play can be looked up by sound group. Vibrations are read from the
 * host's running count, which only grows, so the tests compare totals or differences.
 */
using SirenStreet.Beatwalk;

namespace SirenStreet.Tests;

public sealed class ScuffleSoundTests : EngineTest
{
    private readonly SoundManager sounds;

    public ScuffleSoundTests() => sounds = Spawn(SoundScene.Build());

    private bool Heard(WhichSound group) => sounds.GroupOf(group).Any(item => item.soundSrc!.IsPlaying);

    private static int Pulses(Haptics.Pulse pulse) => App.Host.Haptics.Count(pulse);

    [Fact]
    public void SearchHandsPatInRhythmOnlyWhileTheFingerIsDown()
    {
        CloseHand hand = CloseHand.Make(Officers.All[0], Side.Right);
        var patting = new BodySearchAnimEventController { hands = [hand] };
        SceneObject hands = Spawn(new SceneObject("Hands", hand).With(patting).Hidden());
        hands.Show();
        StepSeconds(2f);
        Assert.Equal(0, Pulses(Haptics.Pulse.Light));
        Assert.Equal(0f, hand.Wiggle);

        patting.SetSearch(true);
        Step();
        Assert.True(Heard(WhichSound.BodySearch));
        Assert.True(hand.Wiggle > 0f);
        // Two pat periods and a little more give three pulses, so the first pat falls at the start
        // of the search and the others after one and two periods.
        StepSeconds(2f * BodySearchAnimEventController.PatSeconds + 0.1f);
        Assert.Equal(3, Pulses(Haptics.Pulse.Light));

        // Lifting the finger rests the hands; hiding them and showing them again does not start them.
        patting.SetSearch(false);
        StepSeconds(2f);
        Assert.Equal(3, Pulses(Haptics.Pulse.Light));
        Assert.Equal(0f, hand.Wiggle);
        // The search is on again when the hands are hidden, so it is the hiding that must end it,
        // not a lifted finger.
        patting.SetSearch(true);
        hands.Hide();
        hands.Show();
        StepSeconds(2f);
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
            // Silences the punch just heard, so a sound found after the next eight seconds could
            // only come from a second punch.
            sounds.StopRandom(WhichSound.Punches);
            StepSeconds(8f);
            Assert.Equal(before + 1, Pulses(Haptics.Pulse.Medium));
            Assert.False(Heard(WhichSound.Punches), capture);
        }
    }
}
