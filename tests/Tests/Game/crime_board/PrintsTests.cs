namespace SirenStreet.Tests;

public sealed class PrintsTests : EngineTest
{
    // The face is judged when a row is let go. Dealt whole, it would wait for a swipe that nobody needs to make;
    // four rows of five portraits fall that way once in 625 deals.
    [Fact]
    public void TheFaceIsNeverDealtWhole()
    {
        FingerPrintManager prints = Spawn(PrintsScene.Build()).manager;
        FingerPrintManager.AvatarType suspect = prints.Stage.targetAvatarType;
        for (int deal = 0; deal < 4000; deal++)
        {
            prints.Init(1);
            Assert.Contains(prints.paginations, row => row.CurrentAvatarType != suspect);
        }
    }
}
