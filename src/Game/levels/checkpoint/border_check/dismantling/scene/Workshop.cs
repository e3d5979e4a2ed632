/*
 * Makes the tools, the goods counter and the collector once, then builds each hiding place round
 * them. The constructor has to run Collect before it makes Root, which takes the collector in.
 * Conceal wraps a plan and a car in a Site, hangs it hidden under Root and lets the scene for the
 * plan's HidePoint fill it, so the stages share one collector and one camera.
 */
using CheckTool = SirenStreet.BorderCheckController.CheckTool;

namespace SirenStreet;


/// <summary>Everything that takes cars apart: the three tools, the collector, and each stage's hiding place.</summary>
internal sealed class Workshop
{
    private const int FlyingIcons = 6;
    private const float CounterLingers = 0.8f;

    private readonly Camera camera;
    /// <summary>
    /// Kept apart from Tools because the gear stage needs its kanirtmaCubugu too.
    /// </summary>
    private readonly KanirtmaTool pryBar = HeldTools.PryBar();

    public Workshop(Camera camera)
    {
        this.camera = camera;
        Collector = Collect(camera);
        // The ToolType is what ties a tool to a stage: SeatScene, for one, names Falcata, the
        // knife.
        Tools =
        [
            new("Pry bar", ToolType.Kanirtma, pryBar.Object.Hidden()),
            new("Grinder", ToolType.Canavar, HeldTools.Grinder().Object.Hidden()),
            new("Knife", ToolType.Falcata, HeldTools.Knife().Hidden()),
        ];
        Root = new SceneObject("Workshop", [Collector, .. Tools.Select(tool => tool.tool)]);
    }

    public SceneObject Root { get; }

    public CheckTool[] Tools { get; }

    public MalManager Collector { get; }

    /// <summary>What has to be hidden whenever the level starts.</summary>
    public SceneObject[] Leftovers =>
        [Collector.malCountParent, Collector.collectTutorial, .. Collector.malSpritePool.Select(icon => icon.Object)];

    /// <summary>Builds a stage's game, switched off, round a car that stands at the barrier.</summary>
    public HidingPlace Conceal(StagePlan plan, Car car)
    {
        var site = new Site(plan, car, camera, Collector);
        site.Root.Hidden().Under(Root);
        // A HidePoint without a case of its own gets the pry-bar hatch, so one that needs another
        // tool must be listed.
        return plan.Place switch
        {
            HidePoint.Koltuk => SeatScene.Build(site),
            HidePoint.Vites => GearScene.Build(site, pryBar.kanirtmaCubugu),
            HidePoint.KapiSaci or HidePoint.Camurluk or HidePoint.Lastik => HatchScene.ForGrinder(site),
            _ => HatchScene.ForPryBar(site),
        };
    }

    private static MalManager Collect(Camera camera)
    {
        Image picture = Ui.Icon(null, 150f).Centred(Anchor.Left, 30f, 6f);
        Label number = Ui.Label("0", 68f).Stretched(110f, 4f, 20f, 0f);
        Image counter = new Image(Theme.TrackSprite).Named("Goods counter").Sized(230f, 110f)
            .Anchored(Anchor.TopRight, -36f, -410f).Holding(picture, number).Hidden();
        Image[] icons = [.. Enumerable.Range(0, FlyingIcons).Select(_ => Ui.Icon(null, 280f).Hidden())];
        HandHint hint = Site.Hint(Gesture.Tap, Texts.TapToCollect);
        var collector = new MalManager
        {
            cam = camera,
            malCountParent = counter.Object,
            malNumberText = number,
            malSpritePool = icons,
            malSpriteEndPoint = picture,
            unknownGoods = Icons.Question,
            collectTutorial = hint.Object,
        };
        // Leaves the final count in view for 0.8 after the collecting ends. Leftovers lists the
        // counter too, so a level that starts within that time can hide it.
        collector.Finished += () => collector.After(CounterLingers, counter.Hide);
        return collector.Holding(Ui.Screen("Collecting", UiOrder.Level, [hint, counter, .. icons]));
    }
}
