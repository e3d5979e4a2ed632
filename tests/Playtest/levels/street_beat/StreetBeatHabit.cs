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

    /// <summary>As the card tells it while it shows; afterwards, as the questioning and the pockets did.</summary>
    private static bool IsGuilty => Sight.Shows(IDCartController.Instance.idCardHolder)
        ? Sight.Shows(IDCartController.Instance.criminalMark)
        : Director.GetCriminal();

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
            bool harmful = Director.selectedContraband?.kind >= Contraband.StolenWallet;
            player.TryTap(Panels.contrabandSelections, harmful != player.Badly ? Texts.Arrest : Texts.LetGo);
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
        else if (Director.selectedNpc is NpcController { handCuffs.Active: true })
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

    private static void Search(Player player)
    {
        ContrabandItemController item = ((NpcController)Director.selectedNpc!).myContraBands[0];
        player.Look("Searching the pockets");
        player.Press(Screen.Centre + new Vector2(0f, -200f));
        while (Director.isDragMovementActive)
        {
            Vector2 gap = Sight.PointOf(item.Object.Position) - Screen.Centre;
            player.MoveTowards(player.Finger + gap * Eagerness, speed: 600f);
            if (Panels.contrabandBarFilledAmount > 0.5f)
                player.Shot("Something in a pocket");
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
