using SirenStreet.XrayBaggage;

namespace SirenStreet.Playtest;

/// <summary>
/// Watches each bag through the x-ray and judges it by the screen: red is arrested, green goes. Played badly, it
/// does the opposite every time.
/// </summary>
public sealed class BaggageHabit : Habit
{
    // When, after the verdict, each brawl has the two bodies together.
    private static readonly float[] BrawlMoments = [1.95f, 1.55f, 1.2f, 1.25f];

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is not null;

    private static XrayBaggageGameManager? Level => Screens.TopLevel<XrayBaggageGameManager>();

    public override void Act(Player player)
    {
        XrayUIManager panels = Level!.uiManager;
        if (!Sight.Shows(panels.arrestPanel))
        {
            // Half way down the first sweep, when the bag's picture has slid in under the bar.
            SceneObject bar = Level.controller.scanUI;
            if (Sight.Shows(bar) && bar.LocalPosition.Y < 0f)
                player.Shot("The scan");
            return;
        }

        bool isRed = panels.screenImage.Color == panels.redColor;
        player.Look(isRed ? "A bad bag" : "A clean bag");
        bool arrest = isRed != player.Badly;
        int brawl = DataModel.BaggageAnimationCounter;
        if (!player.TryTap(panels.arrestPanel, arrest ? Texts.Arrest : Texts.LetGo) || !arrest)
            return;

        player.Wait(0.3f + BrawlMoments[brawl]);
        player.Shot($"Brawl {brawl}");
    }
}
