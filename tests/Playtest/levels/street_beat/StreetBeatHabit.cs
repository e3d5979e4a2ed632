using SirenStreet.Beatwalk;

namespace SirenStreet.Playtest;

/// <summary>
/// Walks the beat: aims at each passer-by, reads the card, and lets the innocent go and arrests the guilty, by turns
/// straight away, after a talk, or after a search. Played badly, it gets every one of them wrong.
/// </summary>
public sealed class StreetBeatHabit : Habit
{
    // The share of the gap on screen that the finger makes up in a frame.
    private const float Eagerness = 0.12f;

    /// <summary>
    /// How each passer-by is dealt with, by their place on the walk: 0 at once, 1 talking, 2 searching.
    /// </summary>
    public int Thoroughness { get; set; }

    /// <summary>Plays the beat well whatever, and only the chase badly.</summary>
    public bool OnlyChasesBadly { get; set; }

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is { isCarTicket: false } && !Screens.ChaseChoice;

    public static StreetCop_GameManager? Level => Screens.TopLevel<StreetCop_GameManager>();

    private static StreetCop_UIManager Panels => StreetCop_UIManager.Instance;

    private static CamController Director => CamController.Instance;

    private static CharController Cop => CharController.Instance;

    // Where the finger goes in the search, in pixels from where it went down: rows across the body from the chest
    // down, closer together than twice the reach of the hands, so that no pocket falls between two rows.
    private static readonly Vector2[] SweepStops =
        [new(-40f, 0f), new(40f, 0f), new(40f, -28f), new(-40f, -28f), new(-40f, -56f), new(40f, -56f),
         new(40f, -84f), new(-40f, -84f)];

    // Slow enough that the hands, which lag behind the finger, are still over a pocket when its name comes up.
    private const float SweepSpeed = 45f;

    private bool cardSaidGuilty, nameWasRed;

    /// <summary>As the card told it: the mark is kept in mind after the card has closed.</summary>
    private bool IsGuilty
    {
        get
        {
            if (Sight.Shows(IDCartController.Instance.idCardHolder))
                cardSaidGuilty = Sight.Shows(IDCartController.Instance.criminalMark);
            return cardSaidGuilty;
        }
    }

    public override void Act(Player player)
    {
        bool badly = player.Badly;
        if (OnlyChasesBadly && !Cop.onRun)
            player.Badly = false;
        try
        {
            Move(player);
        }
        finally
        {
            player.Badly = badly;
        }
    }

    private void Move(Player player)
    {
        if (Panels.isTutorialhandActive && Sight.Shows(Panels.handTutorialOBJ))
        {
            player.Look("The beat begins");
            player.Tap(Screen.Centre + new Vector2(0f, -300f));
        }
        else if (Cop.onRun && Cop.isActive)
        {
            Dodge(player);
        }
        else if (Cop.isJumped)
        {
            player.Wait(0.9f);
            player.Shot(Cop.dodgeFailCounter >= CharController.DodgesToEscape ? "Got away" : "Caught");
            player.Wait(0.3f);
        }
        else if (Sight.Shows(Panels.holderVideoUI))
        {
            player.Look("A VIP");
            player.TryTap(Panels.holderVideoUI, player.Badly ? Texts.SpecialNoThanks : Texts.Watch);
        }
        else if (Sight.Shows(Panels.holderVideoUIRemainingUI))
        {
            player.Look("Trouble");
            if (!player.Badly)
                player.TryTap(Panels.holderVideoUIRemainingUI, Texts.Watch);
        }
        else if (Sight.Shows(Panels.selectionsHolder))
        {
            Decide(player);
        }
        else if (Sight.Shows(Panels.contrabandSelections))
        {
            player.Look("Found it");
            player.TryTap(Panels.contrabandSelections, nameWasRed != player.Badly ? Texts.Arrest : Texts.LetGo);
        }
        else if (Sight.Shows(Panels.dialogController.selectionsHolder))
        {
            Reply(player);
        }
        else if (Director.isDragMovementActive)
        {
            Search(player);
        }
        else if (Cop.isActive && !Cop.onRun && Panels.holderHitMarker.Active)
        {
            Aim(player);
        }
        else if (Sight.Shows(Level!.fightherCop))
        {
            // As the blow lands.
            player.Look("Taken down", seconds: 0.4f);
            player.Wait(1f);
        }
        else if (Sight.Shows(Level.cartMoverPolice))
        {
            player.Shot("Off in the van");
            player.Wait(1f);
        }
        else if (Director.selectedNpc is NpcController cuffed && Sight.Shows(cuffed.handCuffs))
        {
            player.Look("Cuffed");
        }
    }

    private int Place => StreetCop_LevelManager.Instance!.levelNpcs.IndexOf(Director.selectedNpc!);

    private void Decide(Player player)
    {
        player.Look(IsGuilty ? "A guilty card" : "A clean card");
        int way = (Place + Thoroughness) % 3;
        if (way > 0 && !player.Badly)
            player.TryTap(Panels.selectionsHolder, Texts.Talk);
        else
            player.TryTap(Panels.selectionsHolder, IsGuilty != player.Badly ? Texts.Arrest : Texts.LetGo);
    }

    private void Reply(Player player)
    {
        player.Look("Questioning");
        bool wantsSearch = (Place + Thoroughness) % 3 == 2;
        ChunkyButton[] replies = Panels.dialogController.policeButtons;
        Sprite wanted = IsGuilty ? Icons.Cuffs : Icons.ThumbUp;
        ChunkyButton? pick = replies.FirstOrDefault(b => wantsSearch && b.Icon.Sprite == Icons.Magnifier)
            ?? replies.FirstOrDefault(b => b.Icon.Sprite == wanted)
            ?? replies.FirstOrDefault(b => b.Icon.Sprite == Icons.Speech)
            ?? replies.First(b => b.Icon.Sprite == Icons.Magnifier);
        player.TryTap(pick);
    }

    /// <summary>
    /// Sweeps the hands over the body until a pocket's name comes up, and holds them there while the bar fills. A name
    /// in red is something to arrest for.
    /// </summary>
    private void Search(Player player)
    {
        player.Look("Searching the pockets");
        Vector2 start = Screen.Centre + new Vector2(0f, -200f);
        player.Press(start);
        Vector2? heldAt = null;
        foreach (Vector2 stop in SweepStops)
        {
            while (Director.isDragMovementActive && (heldAt is not null || player.Finger != start + stop))
            {
                if (Sight.Shows(Panels.contrabandNameText))
                {
                    heldAt = player.Finger;
                    nameWasRed = Panels.contrabandNameText.Color.R > Panels.contrabandNameText.Color.G;
                    player.Wait(0f);
                    if (Panels.contrabandBarFilledAmount > 0.5f)
                        player.Shot("Something in a pocket");
                }
                else if (heldAt is { } back)
                {
                    // The hands went on past it: a little way back to where it was.
                    player.MoveTowards(back, SweepSpeed / 3f);
                    if (player.Finger == back)
                        heldAt = null;
                }
                else
                {
                    player.MoveTowards(start + stop, SweepSpeed);
                }
            }
        }

        player.Release();
    }

    /// <summary>Drags the aim onto whoever, or whatever, comes next, and holds it there until the bar fills.</summary>
    public static void Aim(Player player)
    {
        SceneObject cop = Cop.policeMover.policeRef;
        NpcControllerBase? next = StreetCop_LevelManager.Instance!.levelNpcs
            .Where(npc => npc.IsTargetable && cop.PointToLocal(npc.Object.Position).Z > 3.5f)
            .MinBy(npc => cop.PointToLocal(npc.Object.Position).Z);
        if (next is null)
            return;

        Vector3 middle = next.Object.Position + Vector3.Up * (next.isCar ? 0.8f : 1.25f);
        player.Press(Screen.Centre + new Vector2(0f, -250f));
        while (Cop.isActive && next.IsTargetable)
        {
            Vector2 gap = Sight.PointOf(middle) - Sight.PointOf(Panels.holderHitMarker);
            player.MoveTowards(player.Finger + gap * Eagerness, speed: 800f);
            if (Panels.hitFillbarFilledAmount > 0.5f)
                player.Shot("Aiming");
        }

        player.Release();
    }

    private static void Dodge(Player player)
    {
        SceneObject cop = Cop.policeMover.policeRef;
        DodgeItemController? next = RandomizedRunRoadManager.Instance!.Placed
            .Where(item => cop.PointToLocal(item.Object.Position).Z > 0.6f)
            .MinBy(item => cop.PointToLocal(item.Object.Position).Z);
        CharCatherController runner = Cop.currentCharCatherController;
        if (runner.Awaited is { } lesson)
        {
            player.Shot("The dodge lesson");
            Swipe(player, player.Badly ? Opposite(lesson.ItemDir) : lesson.ItemDir);
            return;
        }

        if (player.Badly)
            player.Shot("Not dodging");
        if (next is null || player.Badly || runner.isTutorialActive)
            return;

        if (cop.PointToLocal(next.Object.Position).Z > 4f)
            return;

        player.Shot("Dodging");
        Swipe(player, next.ItemDir);
        player.WaitAtMost(0.8f, () => cop.PointToLocal(next.Object.Position).Z < 0f);
    }

    private static void Swipe(Player player, SwiperDir dir)
    {
        Vector2 way = dir switch
        {
            SwiperDir.left => -Vector2.UnitX,
            SwiperDir.right => Vector2.UnitX,
            SwiperDir.up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        Vector2 from = Screen.Centre + new Vector2(0f, -300f);
        player.Drag(from, from + way * 320f, speed: 2500f);
    }

    private static SwiperDir Opposite(SwiperDir dir) => dir == SwiperDir.left ? SwiperDir.right : SwiperDir.left;
}
