/*
 * Tries what is fastened to a figure or moves it: insignia, aim and limb targets, a ragdoll, car
 * seats and a held gun. Fill shoots these in turn, leaving the ragdoll to Tumble and each car body
 * to Drivers.
 */
using SirenStreet.Art;
using SirenStreet.LomarHelper;

namespace SirenStreet.Playtest;

/// <summary>Places for insignia, reaching and aiming, and a ragdoll's tumble, and the fit of cars and guns.</summary>
public sealed class RigsSheet : FigureSheet
{
    public override string Name => "rigs";

    public override (int Width, int Height) TileSize => (300, 340);

    public override int Columns => 5;

    public override void Fill(Studio studio)
    {
        foreach (Look look in (Look[])[Officers.Rookie, Officers.Sergeant, Officers.Sheriff, Officers.Tactical])
        {
            Person officer = Stage(studio, look, turn: 50f);
            foreach (Side side in Enum.GetValues<Side>())
            {
                new Model(Mesh.Of(Star)).Under(officer.ArmInsignia(side));
                new Model(Mesh.Of(Star)).Under(officer.ShoulderInsignia(side));
            }

            studio.Aim(new Vector3(0f, 1.7f, -1.6f), new Vector3(0f, 1.25f, 0f));
            studio.Shoot("insignia");
        }

        Person person = Stage(studio, Cast.Builder);
        // The prize is a child of the person, so its position is in the person's space and turns
        // with the figure.
        Model prize = new Model(Mesh.Of(Star)).At(0.3f, 1.2f, 0.5f).Under(person);
        person.AddAim(prize);
        // The hand's target is 0.1 lower than the prize and 0.14 nearer the body, so the hand
        // stops just short of it.
        person.AddArmIk(Side.Right).Target!.At(0.3f, 1.1f, 0.36f).LocalRotation =
            Rigging.HandFacing(Vector3.Forward, Vector3.Up, Side.Right);
        person.AddLegIk(Side.Left).Target!.At(-0.12f, 0.4f, 0.25f);
        studio.Shoot("reach and aim");
        Tumble(studio);
        foreach (CarBody body in (CarBody[])[CarBody.Sedan, CarBody.Sports, CarBody.Van])
            Drivers(studio, body);
        foreach (float turn in (float[])[-70f, 40f])
        {
            Person officer = Stage(studio, Officers.Sergeant, Mood.Angry, turn);
            officer.Hold(Gun.Make(GunLook.All[0]));
            officer.Animator.Play(nameof(Clips.Aim));
            studio.Aim(new Vector3(0f, 1.5f, -2.8f), new Vector3(0f, 1.25f, 0f));
            studio.Shoot("aiming");
        }
    }

    private static void Drivers(Studio studio, CarBody body)
    {
        Car car = studio.Stage(Cars.Make(body, Palette.Teal).Turned(130f));
        People.Make(Officers.Rookie).Under(car.DriverSeat).Animator.Play(nameof(Clips.Drive));
        People.Make(Cast.Grandma).Under(car.PassengerSeat).Animator.Play(nameof(Clips.Ride));
        Vector3 middle = car.DriverSeat.PointToWorld(new Vector3(0.2f, 0.7f, 0.2f));
        // Both camera points are given in the seat's space, so the view keeps to the driver
        // however the car is turned and wherever its body puts the seat.
        studio.Aim(car.DriverSeat.PointToWorld(new Vector3(-3f, 1.3f, 2f)), middle);
        studio.Shoot("driving");
    }

    private static void Tumble(Studio studio)
    {
        Person person = Stage(studio, Cast.Burglar, Mood.Shocked, turn: -70f);
        // The box is 1 thick and centred at -0.5, which puts its top at height 0, where the figure
        // stands.
        new BoxCollider { Size = new Vector3(40f, 1f, 40f) }.At(0f, -0.5f, 0f).Under(App.Game.Root);
        RagdollController ragdoll = person.AddRagdoll();
        person.Animator.Play(nameof(Clips.Run));
        Studio.Run(0.3f);
        // The run has had 0.3 seconds to start, so the fall begins in mid-stride. The animator
        // stops before the ragdoll starts, so that they don't both drive the bones; afterwards the
        // order is reversed.
        person.Animator.Enabled = false;
        ragdoll.ChangeRagdoll(true);
        for (int frame = 0; frame < 9; frame++)
        {
            Studio.Run(0.2f);
            // The camera is aimed afresh for each picture because the hips travel as the body
            // falls.
            studio.Aim(person.Hips.Position + new Vector3(0f, 1.5f, -4f), person.Hips.Position);
            studio.Shoot("ragdoll");
        }

        ragdoll.ChangeRagdoll(false);
        person.Animator.Enabled = true;
        studio.Aim(new Vector3(0f, 1.6f, -4.2f), Vector3.Up);
        studio.Shoot("recovered");
    }

    private static void Star(MeshBuilder b)
    {
        b.Extrude(Outlines.Star(0.04f, 0.02f), 0.012f, Palette.Brass);
    }
}
