/*
 * Follows the fine slip through its timed sequence: the printer pops up, the slip appears and
 * prints, slides aside, and everything is put away. At the end the slip reports once to its owner,
 * here a counter. The other tests break into the sequence by hiding, resetting or restarting it,
 * and check that no late step still runs and that the printer keeps its size.
 */
using SirenStreet.Levels.PullOver;

namespace SirenStreet.Tests;

public sealed class TicketSlipTests : EngineTest
{
    private readonly PullOverSlipController slip;
    private readonly Owner owner = new();

    public TicketSlipTests()
    {
        slip = Spawn(SlipScene.Build());
        slip._manager = owner;
    }

    [Fact]
    public void TheSlipPrintsSlidesOutAndPutsItselfAwayOnce()
    {
        Vector3 printerSize = slip.postMachine.LocalScale;
        slip.ActivateSlip();
        Step();
        Assert.True(slip.postMachine.Active);
        Assert.True(slip.postMachine.LocalScale.X < 0.01f);

        // Times add up from ActivateSlip: at 0.8 s the slip is still hidden, and at 1 s it is out
        // and the printer has its full size.
        StepSeconds(0.8f);
        Assert.False(slip.slipAnimator.Object.Active);
        StepSeconds(0.2f);
        Assert.True(slip.slipAnimator.Object.Active);
        AssertNear(printerSize, slip.postMachine.LocalScale);

        StepSeconds(0.4f);
        Assert.Equal(PullOverSlipController.SlipAnimation, slip.slipAnimator.CurrentState());
        float startX = slip.slipChild.Position.X;
        // At about 2.75 s the slip has not moved yet; by 3.1 s it is on its way towards smaller x.
        StepSeconds(1.35f);
        Assert.Equal(startX, slip.slipChild.Position.X, 1e-3f);
        StepSeconds(0.35f);
        Assert.InRange(slip.slipChild.Position.X, startX - 0.4f, startX - 0.1f);
        Assert.Equal(0, owner.Closes);

        // The owner hears of it only after the slide, by about 3.4 s.
        StepSeconds(0.3f);
        Assert.Equal(1, owner.Closes);
        Assert.False(slip.postMachine.Active);
        Assert.False(slip.slipAnimator.Object.Active);
        AssertNear(Vector3.Zero, slip.slipChild.LocalPosition);
        StepSeconds(3f);
        Assert.Equal(1, owner.Closes);
    }

    [Fact]
    public void ASlipThatIsNotLiveOnlyPopsThePrinterAndNeverFinishes()
    {
        // Hidden at the start, the slip gets no further than the printer, and showing it later
        // does not catch up on the rest.
        slip.Object.Hide();
        slip.ActivateSlip();
        slip.Object.Show();
        StepSeconds(5f);
        Assert.True(slip.postMachine.Active);
        Assert.Equal(0, owner.Closes);
        AssertNear(Vector3.Zero, slip.slipChild.LocalPosition);
    }

    [Fact]
    public void AResetPartWayThroughCancelsTheRestOfTheSequence()
    {
        slip.ActivateSlip();
        // Three seconds falls within the slide, so the reset has to bring back the slip's position
        // too.
        StepSeconds(3f);
        slip.ResetSlip();
        StepSeconds(2f);
        Assert.Equal(0, owner.Closes);
        Assert.False(slip.postMachine.Active);
        AssertNear(Vector3.Zero, slip.slipChild.LocalPosition);

        // The printer comes back at its own size, not the size it had when it was cut short.
        Vector3 printerSize = slip.postMachine.LocalScale;
        slip.ActivateSlip();
        StepSeconds(1f);
        AssertNear(printerSize, slip.postMachine.LocalScale);
    }

    [Fact]
    public void ASlipStartedWhileTheLastIsPoppingUpLeavesThePrinterItsSize()
    {
        Vector3 printerSize = slip.postMachine.LocalScale;
        slip.ActivateSlip();
        StepSeconds(0.4f);
        // The second start finds the printer at less than half size and must not take that as the
        // size to grow to.
        Assert.True(slip.postMachine.LocalScale.X < printerSize.X / 2f);

        slip.ActivateSlip();
        StepSeconds(1f);
        AssertNear(printerSize, slip.postMachine.LocalScale);
    }

    private sealed class Owner : ISlipOwner
    {
        public int Closes { get; private set; }

        public void CloseFineTicker() => Closes++;
    }
}
