using SirenStreet.HandSearch;

namespace SirenStreet.Playtest;

/// <summary>
/// Reads the tablet, searches what it shows by dragging the hands over the marks, and judges each passenger by
/// what turned up: anything harmful is arrested. Played badly, it gets every verdict the wrong way round.
/// </summary>
public sealed class CabinHabit : Habit
{
    // Pixels of finger for a pixel that the hands are off their mark; the view moves about three times as far.
    private const float SteeringGain = 0.3f;
    private const float SteeringSpeed = 700f;
    private const float MostSteeringSeconds = 6f;

    /// <summary>Whether to search whoever the scan shows something on, or to judge by the tablet alone.</summary>
    public bool Searches { get; set; } = true;

    /// <summary>
    /// Whether bad play gets the verdicts wrong. Otherwise it judges right, and leaves it to the fight to go wrong.
    /// </summary>
    public bool WrongWhenBad { get; set; } = true;

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is not null;

    private static XrayKabinController? Level => Screens.TopLevel<XrayKabinController>();

    private static XrayKabinUI Panels => Level!.kabinUI;

    private static XrayKabinMenManager Queue => Level!.menManager;

    public override void Act(Player player)
    {
        if (Queue.ellerSearch.IsSearching)
            Frisk(player, Queue.ellerSearch);
        else if (Sight.Shows(Panels.ilkKararBtns))
            FirstLook(player);
        else if (Sight.Shows(Panels.endGamePanel))
            Judge(player, "The finds");
        else if (Sight.Shows(Queue.ray))
            player.Look("The scan");
    }

    private void FirstLook(Player player)
    {
        player.Look(Queue.TotalFoundItemCount > 0 ? "Something on the scan" : "A clean scan");
        bool search = Searches && !(player.Badly && WrongWhenBad);
        if (Queue.TotalFoundItemCount == 0 && search)
        {
            // Nothing to find: the search only says so.
            player.Tap(Panels.searchButton);
            player.Look("Nothing to search");
        }
        else if (search)
        {
            player.TryTap(Panels.searchButton);
            return;
        }

        Judge(player, "Straight from the scan");
    }

    private void Judge(Player player, string caption)
    {
        player.Look(caption);
        bool arrest = Level!.hasHarmful != (player.Badly && WrongWhenBad);
        SceneObject panel = Sight.Shows(Panels.endGamePanel) ? Panels.endGamePanel : Panels.ilkKararBtns;
        if (!player.TryTap(panel, arrest ? Texts.Arrest : Texts.LetGo, times: 3))
            return;

        if (!arrest)
        {
            player.Look("Released");
            return;
        }

        // The cop sprints in, dives, and lands on him 0.7 s after the verdict.
        player.Wait(0.45f);
        if (Sight.Shows(Panels.fight.suspectObj))
            return;

        player.Shot("Arrested: the dive");
        player.Wait(0.3f);
        player.Shot("Arrested: the cop lands");
        player.Look("Arrested: marched off", seconds: 0.6f);
    }

    // Steers the hands onto the nearest mark and rests there until the bar is full.
    private static void Frisk(Player player, XrayKabinHandSearch search)
    {
        XrayKabinCollider? target = Queue.itemColliders.FirstOrDefault(hidden => hidden.Object.Active);
        if (target is null)
        {
            player.Wait(0.1f);
            return;
        }

        if (!player.IsPressing)
            player.Press(new Vector2(540f, 900f));
        player.Shot("The search");
        for (float t = 0f; t < MostSteeringSeconds && !search.IsFeeling && target.Object.Active; t += Time.FrameLength)
        {
            Vector2 miss = Sight.PointOf(target.Object.Position) - Sight.PointOf(Reach(search));
            player.MoveTowards(player.Finger + miss * SteeringGain, SteeringSpeed);
        }

        player.Shot("Feeling something");
        player.WaitUntil(() => !target.Object.Active || !search.IsFeeling, "the bar to fill");
        if (!Queue.ellerSearch.IsSearching)
            player.Release();
    }

    private static Vector3 Reach(XrayKabinHandSearch search)
    {
        var box = search.Object.Get<BoxCollider>();
        return search.Object.PointToWorld(box.Centre);
    }
}
