/*
 * Models hand-held gear by adding simple solids to the caller's MeshBuilder, in coordinates
 * centred on the fist. Where a method opens a Smoothness scope, it lasts until the method ends and
 * so covers all its parts. Parts overlap or stand slightly proud of each other on purpose: an
 * overlap hides a gap, and the small offset keeps a band or label from sinking into the surface
 * below.
 */
namespace SirenStreet.Art;

/// <summary>
/// Things that are held. The origin is the middle of the fist: +y comes out by the thumb and +z points ahead.
/// </summary>
public static class PoliceGear
{
    /// <summary>Where the darts leave the taser, and the mist the can.</summary>
    public static readonly Vector3 TaserTip = new(0f, 0.1f, 0.22f), SprayNozzle = new(0f, 0.195f, 0.04f);

    public static void Baton(MeshBuilder b)
    {
        using MeshBuilder.Scope closeUp = b.Smoothness(1.6f);
        b.Capsule(Vector3.Down * 0.09f, Vector3.Up * 0.56f, 0.026f, 0.04f, Palette.Charcoal.Glossy());
        b.Ring(Vector3.Up * 0.085f, 0.034f, 0.013f, Palette.Steel);
        // The band's radius equals the larger of the shaft's two radii, so the shaft cannot poke
        // through it.
        b.Cylinder(Vector3.Up * 0.42f, Vector3.Up * 0.46f, 0.04f, Palette.PoliceBlue.Glossy());
        b.Ball(Vector3.Down * 0.1f, 0.036f, Palette.Steel);
    }

    public static void Taser(MeshBuilder b)
    {
        using MeshBuilder.Scope closeUp = b.Smoothness(1.5f);
        b.Box(Vector3.Zero, new Vector3(0.052f, 0.16f, 0.07f), Palette.Rubber, 0.02f, new Vector3(14f, 0f, 0f));
        b.Box(new Vector3(0f, 0.1f, 0.05f), new Vector3(0.075f, 0.09f, 0.22f), Palette.Gold.Glossy(), 0.025f);
        b.Box(new Vector3(0f, 0.1f, 0.18f), new Vector3(0.085f, 0.1f, 0.06f), Palette.Charcoal.Glossy());
        // The body's back is at z = 0.05 - 0.11 = -0.06, so the display floats 0.002 behind it,
        // facing the holder.
        b.Panel(
            new Vector3(0f, 0.105f, -0.062f), new Vector2(0.04f, 0.035f), Palette.Diamond.Glowing(), rounding: 0.008f);
        foreach (int _ in b.BothSides())
        {
            // The contacts end at z = 0.235, just past TaserTip at 0.22; move them together.
            b.Cylinder(new Vector3(0.022f, 0.1f, 0.2f), new Vector3(0.022f, 0.1f, 0.235f), 0.008f, Palette.Steel);
            // The body is 0.0375 wide to each side, so the bolt lies 0.0015 outside it, turned to
            // face outwards.
            using (b.At(0.039f, 0.1f, 0.05f, yaw: -90f))
                b.Patch([new(-0.06f, 0.02f), new(0.01f, 0f), new(0f, 0.02f), new(0.06f, -0.02f), new(-0.01f, 0f),
                    new(0f, -0.02f)], Palette.Ink);
        }
    }

    public static void PepperSpray(MeshBuilder b)
    {
        using MeshBuilder.Scope closeUp = b.Smoothness(1.8f);
        b.Cylinder(Vector3.Down * 0.08f, Vector3.Up * 0.16f, 0.042f, Palette.Red.Glossy());
        b.Cylinder(Vector3.Up * 0.1f, Vector3.Up * 0.135f, 0.0435f, Palette.Gold, rounding: 0f);
        b.Cylinder(Vector3.Up * 0.16f, Vector3.Up * 0.215f, 0.036f, 0.026f, Palette.Charcoal.Glossy());
        // The tube runs from the can's axis to SprayNozzle, so it follows if that point is moved.
        b.Cylinder(SprayNozzle with { Z = 0f }, SprayNozzle, 0.01f, Palette.Cream);
    }

    public static void Knife(MeshBuilder b)
    {
        b.Capsule(Vector3.Down * 0.06f, Vector3.Up * 0.06f, 0.026f, Palette.Leather);
        b.Box(Vector3.Up * 0.075f, new Vector3(0.04f, 0.022f, 0.12f), Palette.Brass);
        // The blade starts at y = 0.08, inside the guard, which spans 0.064 to 0.086. Only the
        // blade is turned, so the guard stays straight.
        using (b.At(0f, 0.08f, 0f, yaw: -60f))
        {
            b.Extrude(
                [new(-0.03f, 0f), new(0.04f, 0f), new(0.045f, 0.16f), new(0.02f, 0.25f), new(-0.03f, 0.31f)], 0.016f,
                new Paint(Color.Hex(0xE3EAF7), Gloss: 1f, Glow: 0.3f));
        }
    }

    /// <summary>Locked, for two wrists that lie side by side along z, 0.2 apart.</summary>
    public static void Handcuffs(MeshBuilder b)
    {
        using MeshBuilder.Scope closeUp = b.Smoothness(1.3f);
        foreach (int _ in b.BothSides())
        {
            b.Ring(Vector3.Right * 0.1f, 0.058f, 0.017f, Palette.Steel, new Vector3(90f, 0f, 0f));
            // The box spans x = 0.027 to 0.057. It reaches from the link in the middle to the near
            // side of the cuff at 0.1 - 0.058 = 0.042, so the pair looks joined.
            b.Box(Vector3.Right * 0.042f, new Vector3(0.03f, 0.05f, 0.04f), Palette.Steel);
        }

        b.Ring(Vector3.Zero, 0.026f, 0.008f, Palette.Steel);
    }
}
