using SirenStreet.BorderCarShooting;
using SirenStreet.Rescue;

namespace SirenStreet.Playtest;

/// <summary>
/// Holds a finger down and drags the crosshair onto the car nearest the border until it blows up, then the next.
/// Played badly, it fires a burst at the sky and lets the cars through.
/// </summary>
public sealed class CarShootingHabit : Habit
{
    // The share of the gap on screen that the finger makes up in a frame.
    private static readonly Vector2 Rest = FirstPersonAim.Rest;

    /// <summary>Takes the mini-gun when it is offered.</summary>
    public bool TakesOffer { get; set; }

    /// <summary>The id of the gun last seen in the hands.</summary>
    public int HeldGun { get; private set; }

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is { isLevelActive: true };

    public static BorderCarLevelManager? Level => Screens.TopLevel<BorderCarLevelManager>();

    public override void Act(Player player)
    {
        BorderCarLevelManager level = Level!;
        BorderCarUIManager ui = level.uiManager;
        if (Sight.Shows(ui.popUpButton))
        {
            Decide(player, ui);
            return;
        }

        if (!level.Object.GetBelow<BorderCamAnimation>().IsInFirstPerson || !ui.inputManager.isActive)
            return;

        HeldGun = level.Object.GetBelow<ArmHandler>().activeWeapon?.GetWeaponID ?? 0;
        if (!Sight.IsClear(Rest))
            return;

        player.Look("The post", seconds: 0.2f);
        if (!Sight.IsClear(Rest) || !ui.inputManager.isActive)
            return;

        if (player.Badly)
        {
            player.Drag(Rest, Rest + new Vector2(0f, 500f), speed: 900f);
            player.WaitUntil(() => !level.isLevelActive, "a car to get through", seconds: 60f);
            player.Shot("Through the barrier");
            return;
        }

        if (Target(level) is { } car)
            ShootAt(player, level, car);
    }

    private void Decide(Player player, BorderCarUIManager ui)
    {
        player.Look("The offer", seconds: 0.8f);
        PopupFrame offer = ui.popUpButton.Get<PopupFrame>();
        if (TakesOffer)
            player.TryTap(offer.Object, Texts.TakeIt);
        else
            player.TryTap(offer.Close);
    }

    // The car that is nearest the end of its road is the most pressing. One off the screen is shown by the arrow at
    // the edge, and is turned to.
    private static CarHolder? Target(BorderCarLevelManager level) => level.Object.GetBelow<CarPool>().actveCars
        .Where(car => !car.isDead)
        .MaxBy(car => car.splineFollower.Fraction);

    private static void ShootAt(Player player, BorderCarLevelManager level, CarHolder car)
    {
        RescueInputManager trigger = level.uiManager.inputManager;
        PlayerRotator aim = level.Object.GetBelow<PlayerRotator>();
        if (!player.IsPressing)
            player.Press(Rest);
        while (!car.isDead && level.isLevelActive && trigger.isActive && Sight.IsClear(Rest))
        {
            FirstPersonAim.Steer(player, aim, trigger, car.splineFollower.Object.Position + Vector3.Up);
            if (car.Object.GetBelow<CarVitality>().isEngineFireOn)
                player.Shot("Burning");
        }

        player.Release();
        if (car.isDead)
            player.Look("Blown up", seconds: 0.5f);
    }
}
