using SirenStreet.Beatwalk;
using SirenStreet.CarTicket;

namespace SirenStreet.Playtest;

/// <summary>
/// Walks a street of parked cars: lets the well parked ones go, and tickets or tows those whose card shows an
/// offence, turning down every bribe. Played badly, it gets each car wrong and takes the money.
/// </summary>
public sealed class CarTicketHabit : Habit
{
    /// <summary>Which offenders are towed rather than ticketed, by their place on the walk.</summary>
    public int TowEvery { get; set; } = 2;

    public override Depth Depth => Depth.Level;

    public override bool Applies => StreetBeatHabit.Level is { isCarTicket: true } && !Screens.ChaseChoice;

    private static StreetCop_UIManager Panels => StreetCop_UIManager.Instance;

    private static CarUIIDCard Card => Panels.carUIID!;

    // Over a VIP's car that the officer is coming up to.
    private static bool IsVipIconNear => StreetBeatHabit.Level!.vidIcon is { Position.Y: > 0f } icon
        && Vector3.Distance(icon.Position, Camera.Main!.Object.Position) < 30f;

    private static bool ShowsAnOffence => Card.carInfoImages.Any(line => line.Color == Card.redTextColors[0]);

    public override void Act(Player player)
    {
        if (Panels.isTutorialhandActive && Sight.Shows(Panels.handTutorialOBJ))
        {
            player.Look("The street of cars");
            player.Tap(Screen.Centre + new Vector2(0f, -300f));
        }
        else if (Sight.Shows(Panels.holderVideoUI))
        {
            player.Look("A VIP's car");
            player.TryTap(Panels.holderVideoUI, player.Badly ? Texts.SpecialNoThanks : Texts.Watch);
        }
        else if (Sight.Shows(Panels.panelMoneySelect))
        {
            player.Look("A bribe");
            if (player.TryTap(Panels.panelMoneySelect!, player.Badly ? Texts.TakeBribe : Texts.NoWay) && player.Badly)
            {
                // The driver hands it over, and the car pulls out.
                player.Wait(0.7f);
                player.Shot("The bribe taken");
            }
        }
        else if (Sight.Shows(Panels.selectionsHolder) && Sight.Shows(Card.idCardHolder))
        {
            Decide(player);
        }
        else if (CharController.Instance.isActive && Panels.holderHitMarker.Active)
        {
            if (IsVipIconNear)
                player.Shot("A VIP's icon");
            StreetBeatHabit.Aim(player);
        }
        else if (CamController.Instance.pullOverSlipController is { } slip && Sight.Shows(slip.postMachine))
        {
            player.Look("The ticket");
        }
        else if (TowTruckController.Instance is { } truck && truck.lastCarTransform is not null)
        {
            player.Look("Towed away", seconds: 1f);
        }
    }

    private void Decide(Player player)
    {
        bool offence = ShowsAnOffence;
        player.Look(offence ? "An offence" : "Parked well");
        int place = StreetCop_LevelManager.Instance!.levelNpcs.IndexOf(CamController.Instance.selectedNpc!);
        int decision = (offence != player.Badly) ? (place % TowEvery == 0 ? Texts.Tow : Texts.Ticket) : Texts.LetGo;
        if (player.Badly && !offence)
            decision = place % 2 == 0 ? Texts.Ticket : Texts.Tow;
        player.TryTap(Panels.selectionsHolder, decision);
    }
}
