using static SirenStreet.FingerPrintManager;

namespace SirenStreet.Playtest;

/// <summary>
/// Compares each card's print with the one from the scene, and swipes each row of the face until it shows the
/// suspect. Played badly, it tries the wrong cards first and swipes rows the wrong way before the right way.
/// </summary>
public sealed class PrintsHabit : Habit
{
    private readonly HashSet<int> triedRows = [];

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is not null;

    /// <summary>Cards tapped that did not match, since the case began.</summary>
    public int WrongCards { get; private set; }

    public static FingerPrintController? Level => Screens.TopLevel<FingerPrintController>();

    public override void Act(Player player)
    {
        FingerPrintManager level = Level!.manager;
        if (Sight.Shows(level.fingerTransition) || Sight.Shows(level.flashEffect))
            return;

        if (Sight.Shows(level.section1GameArea) && level.Section == 0)
            PickCard(player, level);
        else if (Sight.Shows(level.section2GameArea))
            BuildFace(player, level);
    }

    private void PickCard(Player player, FingerPrintManager level)
    {
        player.Look("The print from the scene");
        triedRows.Clear();
        Sprite found = level.chooseMainSmallIconImg.Sprite!;
        IEnumerable<int> cards = Enumerable.Range(0, level.Cards.Count);
        int[] wrong = [.. cards.Where(i => level.chooseFingerIconImgs[i].Sprite != found)];
        int right = cards.Single(i => level.chooseFingerIconImgs[i].Sprite == found);
        if (player.Badly && WrongCards < wrong.Length)
        {
            player.Tap(CardOf(level, wrong[WrongCards]));
            WrongCards++;
            player.Shot("A wrong card");
            return;
        }

        player.Tap(CardOf(level, right));
        player.Shot("The matching card");
        player.WaitUntil(() => Sight.Shows(level.fingerTransition), "the wipe");
        player.WaitUntil(() => !Sight.Shows(level.fingerTransition), "the face");
        player.Shot("The face in rows");
    }

    private static SceneObject CardOf(FingerPrintManager level, int index) =>
        level.chooseFingerIconImgs[index].Object.Parent!.Parent!;

    // The suspect's face is the one in the banner; each row is swiped a picture at a time towards it.
    private void BuildFace(Player player, FingerPrintManager level)
    {
        Sprite suspect = level.mainSmallImg.Sprite!;
        PaginationSlider? row =
            level.paginations.FirstOrDefault(r => r.slicedImgs[r.sliceIndex].picture.Sprite != suspect);
        if (row is null)
            return;

        int index = Array.IndexOf(level.paginations, row);
        int target = Array.FindIndex(row.slicedImgs, slice => slice.picture.Sprite == suspect);
        bool misswipe = player.Badly && triedRows.Add(index);
        int step = Math.Sign(target - row.sliceIndex) * (misswipe ? -1 : 1);
        if (misswipe && row.sliceIndex + step is < 0 or >= 5)
            step = -step;

        // Pictures pass from right to left as the finger moves left, and a picture is 360 of the finger's pixels.
        Vector2 middle = Sight.PointOf(row);
        Vector2 from = middle + new Vector2(step * 180f, 0f);
        player.Drag(from, from - new Vector2(step * 360f, 0f));
        player.Wait(0.3f);
        if (misswipe)
            player.Shot("A row swiped the wrong way");
        if (Sight.Shows(level.flashEffect))
            player.Shot("The suspect");
    }
}
