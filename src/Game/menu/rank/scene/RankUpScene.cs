/*
 * Wires the rank-up show: 2D words and buttons on a canvas, sparkles in the home's 3D set, and a
 * RankUpManager that receives them all. The HomeSet must already hold its station, officers and
 * insignia, because their references are taken here. Playing the effects and answering the buttons
 * is left to the manager.
 */
namespace SirenStreet;

/// <summary>The rank-up's words and buttons over the stage, and the sparkles of the landing insignia.</summary>
public static class RankUpScene
{
    /// <summary>
    /// Used here only for the button's label. The amount is not passed to the manager, so check
    /// OnGetRewardButtonClicked as well when changing it.
    /// </summary>
    private const int VideoGold = 1000;

    public static RankUpManager Build(HomeSet set, RankManager ranks, SceneObject[] homeParts)
    {
        Label name = Ui.Label("", 64f).Sized(800f, 90f).Centred(Anchor.Bottom, 0f, 470f);
        Image icon = Ui.Icon(null, 210f).Centred(Anchor.Bottom, -360f, 760f);
        ChunkyButton reward = Ui.Button($"+{VideoGold}", Icons.Coin, Theme.Purple).Holding(Ui.VideoBadge());
        ChunkyButton next = Ui.Button(Texts.Continue, Theme.Green);
        SceneObject rewardRow = Ui.BottomRow("Rank up buttons", reward.PoppingIn(), next.PoppingIn());
        Particles stage = Effects.SparkleBurst().Waiting();
        Particles landing = Effects.SparkleBurst().Waiting();
        stage.Object.Position = new Vector3(0f, 3.1f, 0.07f);
        // The bursts belong to the set's root rather than the canvas, as they play in the 3D
        // scene. Only the stage burst is given a position here.
        set.Root.Holding(stage, landing);
        SceneObject canvas = Ui.Screen("Rank up", UiOrder.Home + 50,
            Ui.Ribbon(Texts.RankUp, Theme.Green, 900f).Centred(Anchor.Bottom, 0f, 600f).PoppingIn(),
            icon.PoppingIn(0.2f), name, rewardRow).Object;

        // A RankModel gets no rank number, so its place in rankModels, taken from the holder's
        // child order, is all that identifies it. The confetti's order of 60 puts it above this
        // canvas at 50.
        var manager = new RankUpManager
        {
            policeStation = set.Station,
            island = set.IslandStand,
            rankManager = ranks,
            rankName = name,
            rankIcon = icon,
            canvas = canvas,
            rewardButton = rewardRow,
            policeRef = set.PoliceRef,
            levelUpAnim = stage,
            armParticle = landing,
            closeObjects = homeParts,
            polices = set.Officers,
            rankModels = [.. set.InsigniaHolder.Children.Select(insignia =>
                new RankModel { rankObject = insignia, parent = set.InsigniaHolder })],
            rankTarget = set.Insignia,
            confetties = [Effects.ScreenConfetti(UiOrder.Home + 60).Waiting()],
        };
        // The clicks are attached last because their handlers are methods of the manager, which
        // itself needs the button row.
        reward.Clicking(manager.OnGetRewardButtonClicked);
        next.Clicking(manager.OnContinueButtonClicked);
        return manager.Named("Rank up").Holding([canvas, .. manager.confetties.Select(confetti => confetti.Object)]);
    }
}
