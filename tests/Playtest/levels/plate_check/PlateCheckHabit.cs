using SirenStreet.CarPlateCheck;

namespace SirenStreet.Playtest;

/// <summary>
/// Drives up behind the traffic, aims at a car until its plate bar fills, reads the driver's card, and lets him go,
/// fines him or arrests him by his record.
/// </summary>
public sealed class PlateCheckHabit : Habit
{
    private const float SteerGain = 0.5f;

    // A thumb swept across the screen climbs or sinks a little as it goes, and that lifts or lowers the aim.
    private const float Slant = 0.4f;

    /// <summary>Rams the guilty rather than pulling them over.</summary>
    public bool Rams { get; set; }

    /// <summary>The faintest and the strongest the beam's start was seen, and the faintest its end was.</summary>
    public (float Faintest, float Strongest, float FaintestEnd) BeamSeen { get; private set; } = (1f, 0f, 1f);

    /// <summary>The lowest and the highest the aiming point stood over the road while the player aimed.</summary>
    public (float Lowest, float Highest) AimSeen { get; private set; } = (float.MaxValue, float.MinValue);

    private int aims;

    public override Depth Depth => Depth.Level;

    public override bool Applies => Sight.Shows(Level);

    private static CarPlateSearchManager? Level =>
        CarPlateSearchManager.Exists ? CarPlateSearchManager.instance : null;

    private static CarPlateUIControlller Controls => Police.carPlateUIControlller;

    private static CarPlatePoliceCarController Police =>
        (CarPlatePoliceCarController)Level!.levelItems.First(item => item is CarPlatePoliceCarController);

    public override void Act(Player player)
    {
        Watch(Police.raycastCarSelection.rendPositioner.pointRenderers[0]);
        CarPlateUIControlller controls = Controls;
        if (controls.carTalkSelections.IsOpen)
            Talk(player);
        else if (controls.carChaseSelections.IsOpen)
            Chase(player);
        else if (Sight.Shows(controls.gasPedalTutorial))
            Gas(player, 0.8f);
        else if (Sight.Shows(controls.swipeTutorial))
            player.Drag(new Vector2(540f, 1200f), new Vector2(620f, 1200f));
        else if (Police.isActive && !Police.isSelectedCar && Sight.Shows(controls.boostButton))
            Aim(player);
        else
            player.Wait(0.1f);
    }

    private void Watch(Line beam)
    {
        if (!Sight.Shows(beam))
            return;

        (float faintest, float strongest, float faintestEnd) = BeamSeen;
        BeamSeen = (MathF.Min(faintest, beam.Color.A), MathF.Max(strongest, beam.Color.A),
            MathF.Min(faintestEnd, (beam.EndColor ?? beam.Color).A));
    }

    private void Talk(Player player)
    {
        player.Look("The talk");
        CarPlateCharDataStatus status = Police.selectedCar!.myRetainData!.carPlateCharDataStatus;
        int choice = status switch
        {
            CarPlateCharDataStatus.SAFE => player.Badly ? Texts.Arrest : Texts.LetGo,
            CarPlateCharDataStatus.Orange => player.Badly ? Texts.LetGo : Texts.Fine,
            _ => player.Badly ? Texts.LetGo : Texts.Arrest,
        };
        player.TryTap(Controls.carTalkSelections, choice, times: 3);
        player.Look(choice == Texts.Fine ? "The fine" : choice == Texts.Arrest ? "The arrest" : "Let go", 1f);
    }

    private void Chase(Player player)
    {
        player.Look("The card");
        bool isClean = !Police.selectedCar!.GetIsArrest();
        int choice = isClean != player.Badly ? Texts.LetGo : Rams && !player.Badly ? Texts.RamCar : Texts.PullOver;
        player.TryTap(Controls.carChaseSelections, choice, times: 3);
    }

    // The beam may fall on a car while the finger is on its way, and that hides the pedal: look again then.
    private static void Gas(Player player, float seconds)
    {
        if (!player.TryPress(Controls.boostButton))
            return;

        player.Wait(seconds);
        player.Release();
    }

    private void Aim(Player player)
    {
        CarPlatePoliceCarController police = Police;
        SelectableCar? car = Ahead(police);
        if (car is null)
        {
            Gas(player, 0.6f);
            return;
        }

        RaycastCarSelection ray = police.raycastCarSelection;
        if (!player.IsPressing)
            player.Press(new Vector2(540f, 1150f));
        float slant = aims++ % 2 == 0 ? Slant : -Slant;
        for (float t = 0f; t < 5f && !car.isOnChase && car.isActive; t += Time.FrameLength)
        {
            Vector2 aim = Sight.PointOf(ray.rayFinalPosition.Position);
            Vector2 wanted = Sight.PointOf(car.GetTurnP.Position + Vector3.Up * 0.7f);
            float across = (wanted.X - aim.X) * SteerGain;
            player.MoveTowards(player.Finger + new Vector2(across, MathF.Abs(across) * slant));
            See(ray.rayFinalPosition.Position.Y - police.Object.Position.Y);
        }

        player.Release();
        if (car.isOnChase)
            player.Shot("The chase");
    }

    private void See(float height) =>
        AimSeen = (MathF.Min(AimSeen.Lowest, height), MathF.Max(AimSeen.Highest, height));

    // The nearest car a little way ahead, which the ray can reach.
    private static SelectableCar? Ahead(CarPlatePoliceCarController police) =>
        CarPlacementSystemManager.Instance!.selectableCars
            .Where(car => car.isActive && !car.isOnChase && car.mCollider.Enabled
                && car.Object.Position.Z - police.GetZPos is > 9f and < 24f)
            .MinBy(car => car.Object.Position.Z);
}
