/*
 * Assembles grinder, pry bar and knife, each as a mesh with a hand closed round it by Fist,
 * wrapped in an Entrance. For the grinder and the pry bar that goes into a tool component, which
 * is given the part it moves as kanirtmaCubugu; the knife is returned as a plain object. The mesh
 * methods at the end share their measurements with the hands, since a fist is placed by
 * coordinates along the modelled handle. Moving a grip therefore means changing both.
 */
namespace SirenStreet;

/// <summary>
/// The tools in the chosen officer's hands. Each bites at its origin. Grinder and knife work on something that faces
/// -z, the pry bar on something that faces up.
/// </summary>
internal static class HeldTools
{
    private const float HatchHandSize = 1.55f;

    // Long enough to leave the picture from its far side.
    private const float ArmStretch = 1.5f;

    // The grinder's own axes: its disc lies in xy and faces -z, and its body runs down from it.
    private const float DiscRadius = 0.17f;
    private static readonly Vector3 GrinderAngles = new(28f, -22f, 24f);

    // The pry bar's shaft runs from its heel up and along +z.
    private static readonly Vector3 Heel = new(0f, 0.03f, 0.1f);
    /// <summary>
    /// The direction is already of length 1, as 0.36 + 0.64 = 1, so multiples of it are true
    /// distances from the heel.
    /// </summary>
    private static readonly Vector3 Shaft = new Vector3(0f, 0.6f, 0.8f).Unit;

    private static readonly Vector3 KnifeAngles = new(42f, 0f, 38f);

    /// <summary>
    /// They loop, so it is their object that has to be switched on and off. They fly up and towards
    /// -z, away from the face being cut.
    /// </summary>
    private static readonly ParticleSettings Sparks = new()
    {
        Rate = 320f,
        Loops = true,
        Direction = new Vector3(0f, 0.55f, -1f),
        Cone = (0f, 42f),
        Speed = (1.2f, 4f),
        Gravity = 5f,
        Life = (0.18f, 0.45f),
        Size = (0.012f, 0.024f),
        Stretch = 0.04f,
        Colors = [Color.White, Palette.Gold, Color.Hex(0xFFF08A)],
        EndColor = Palette.Gold,
        Texture = ParticleShapes.Disc,
    };

    public static CanavarTool Grinder()
    {
        Model disc = new Model(Mesh.Of(Disc)) { ForcedDetail = Detail.Fine };
        Animator spin =
            disc.Object.Add(new Animator().State("Spin", Clip.Spin(Pose.Self, Vector3.Forward * 360f, 0.17f)));
        // The hand takes the middle of the rubber grip that GrinderBody draws from y = -0.35 to
        // -0.58, with its thumb towards the disc.
        SceneObject machine = new SceneObject("Machine", disc, Fist(new Vector3(0f, -0.47f, -0.13f), Vector3.Up,
            new Vector3(0.8f, -0.65f, -0.3f), HatchHandSize));
        Site.Dress(Mesh.Of(GrinderBody), machine, castsShadow: true);
        // Brings the disc's upper rim to the origin. The centre moves 0.15 down along the tilted
        // machine, so the rim, at radius 0.17, reaches 0.02 past the origin and looks sunk into
        // the metal. The shift has to be turned by the same angles as the machine.
        machine.Turned(GrinderAngles).At(Quaternion.Euler(GrinderAngles) * Vector3.Down * (DiscRadius - 0.02f));

        SceneObject fire = new SceneObject("Fire", new Particles(Sparks),
            new Billboard
            {
                Texture = ParticleShapes.Glow, Size = new Vector2(0.4f), Color = Palette.Gold, Additive = true,
                DrawsOnTop = true,
            });
        // The fire sits beside the machine, not in it, so it stays at the point of the cut, free
        // of the machine's tilt and its entrance.
        var carriage = new SceneObject("Carriage", fire);
        CanavarTool tool =
            new CanavarTool { kanirtmaCubugu = carriage, canavarSpinAnimator = spin, canavarSpinObjs = [fire] };
        // The tool has to exist by now, because the hold takes its object as the level to keep.
        new SteadyHold { level = tool.Object }.Holding(
            new Entrance { from = new Vector3(0.8f, 0f, -0.6f) }.Holding(machine)).Under(carriage);
        return tool.Holding(carriage);
    }

    public static KanirtmaTool PryBar()
    {
        // At rest the bar is pitched by 270 degrees, which this makes up for.
        SceneObject upright = new SceneObject("Upright",
            Fist(Heel + Shaft * 0.46f, -Shaft, new Vector3(-0.75f, 0.2f, 0.7f), HatchHandSize)).Turned(90f, 0f, 0f);
        Site.Dress(Mesh.Of(Crowbar), upright, castsShadow: true);
        var bar = new SceneObject("Bar", new Entrance { from = new Vector3(0f, -0.7f, 0.4f) }.Holding(upright));
        return new KanirtmaTool { kanirtmaCubugu = bar }.Holding(bar);
    }

    public static SceneObject Knife()
    {
        SceneObject held = new SceneObject("Held",
            Fist(Vector3.Down * 0.2f, Vector3.Up, new Vector3(0.55f, -0.85f, 0.05f), 0.85f)).Turned(KnifeAngles);
        Site.Dress(Mesh.Of(Cutter), held, castsShadow: true);
        return new SceneObject("Knife", new Entrance { from = new Vector3(0.4f, -0.2f, -0.2f) }.Holding(held));
    }

    /// <summary>A right hand closed round a handle.</summary>
    private static CloseHand Fist(Vector3 handle, Vector3 thumb, Vector3 elbow, float size)
    {
        // Size and shape come before the placing below, which measures where the grip has ended
        // up.
        CloseHand hand = ChosenOfficer.Hand().Scaled(size);
        hand.Shape = new HandShape(0.62f, 0.58f, 0.6f);
        // Takes from the elbow's direction the part along the thumb and reverses the rest, so the
        // knuckles point away from the elbow at right angles to the thumb. For the knife, (0.55,
        // -0.85, 0.05) gives (-0.55, 0, -0.05). The thumb must be of unit length and the elbow not
        // in line with it, or nothing is left to face.
        Vector3 knuckles = thumb * Vector3.Dot(elbow, thumb) - elbow;
        // The inverse cancels the grip's own turn within the hand, so that it is the grip that
        // ends up facing this way.
        hand.Object.Rotation = Quaternion.Facing(knuckles, thumb) * hand.Grip.LocalRotation.Inverted;
        // Read after the turn, which swings the grip about. The subtraction holds while the hand
        // is still at the origin and has no parent, so this comes before it joins a tool.
        hand.Object.Position = handle - hand.Grip.Position;
        hand.Forearm.Rotation = Quaternion.Facing(-elbow, hand.Object.Up);
        hand.Forearm.LocalScale = new Vector3(1f, 1f, ArmStretch);
        return hand;
    }

    private static void Disc(MeshBuilder b)
    {
        using (b.Smoothness(2f))
        {
            b.Cylinder(Vector3.Zero, Vector3.Back * 0.012f, DiscRadius, Palette.Steel.Color.Lighter(0.3f).Glossy(1f));
            b.Cylinder(Vector3.Zero, Vector3.Back * 0.015f, DiscRadius * 0.68f, Palette.Red.Glossy());
        }

        // Without slots a round disc would show no spin. They lie between the steel, at -0.012,
        // and the red cap, at -0.015, and outside the cap's radius.
        for (int slot = 0; slot < 9; slot++)
        {
            using (b.At(Vector3.Zero, new Vector3(0f, 0f, 40f * slot)))
                b.Panel(new Vector3(0f, DiscRadius - 0.019f, -0.013f), new Vector2(0.012f, 0.034f), Palette.Slate);
        }
    }

    private static void GrinderBody(MeshBuilder b)
    {
        Paint shell = Palette.Teal.Glossy();
        using MeshBuilder.Scope smooth = b.Smoothness(1.7f);
        using (b.At(0f, 0f, -0.012f))
        {
            // Thirteen points, 15 degrees apart, make a half circle below the centre. The guard
            // thus leaves the upper rim bare, which is where the disc bites.
            b.Extrude([.. Enumerable.Range(0, 13)
                .Select(i => new Vector2(Maths.Cos(15f * i), -Maths.Sin(15f * i)) * (DiscRadius + 0.02f))],
                0.06f, Palette.Gold.Glossy(), 0.014f);
        }

        b.Cylinder(Vector3.Zero, Vector3.Back * 0.1f, 0.045f, Palette.Slate.Glossy());
        b.Box(new Vector3(0f, -0.045f, -0.125f), new Vector3(0.125f, 0.19f, 0.11f), Palette.Steel, 0.04f);
        HatchMesh.Screw(b, new Vector3(0f, 0f, -0.18f), 0.026f, 30f);
        b.Cylinder(new Vector3(0f, -0.11f, -0.13f), new Vector3(0f, -0.36f, -0.13f), 0.082f, 0.072f, shell, 0.025f);
        b.Capsule(new Vector3(0f, -0.35f, -0.13f), new Vector3(0f, -0.58f, -0.13f), 0.048f, Palette.Rubber);
        b.Cylinder(new Vector3(0f, -0.59f, -0.13f), new Vector3(0f, -0.68f, -0.13f), 0.07f, shell, 0.025f);
        b.Box(new Vector3(0f, -0.29f, -0.205f), new Vector3(0.05f, 0.075f, 0.03f), Palette.Red.Glossy());
        for (int vent = 0; vent < 3; vent++)
            b.Box(new Vector3(0f, -0.16f - 0.03f * vent, -0.2f), new Vector3(0.075f, 0.012f, 0.025f), Palette.Ink, 0f);

        b.Capsule(
            new Vector3(-0.05f, -0.06f, -0.125f), new Vector3(-0.25f, -0.09f, -0.17f), 0.03f, 0.038f, Palette.Rubber);
        // The cable starts inside the end cap, which reaches down to -0.68, so no gap shows.
        b.Tube(Outlines.Flowing([new(0f, -0.66f, -0.13f), new(0f, -0.85f, -0.14f), new(-0.15f, -1.1f, -0.3f),
            new Vector3(-0.3f, -2f, -1.2f)]),
            0.016f, Palette.Orange.Glossy());
    }

    private static void Crowbar(MeshBuilder b)
    {
        Paint red = Palette.Red.Glossy();
        Vector3 end = Heel + Shaft * 0.78f;
        using MeshBuilder.Scope smooth = b.Smoothness(1.8f);
        b.Tube(Outlines.Flowing(
            [new(0f, 0.012f, 0.05f), Heel, Heel + Shaft * 0.1f, end, end + new Vector3(0.05f, 0.07f, 0.07f),
            end + new Vector3(0.14f, 0.06f, 0.06f), end + new Vector3(0.18f, -0.02f, -0.02f)]), 0.03f, red);
        // The rubber spans 0.3 to 0.64 along the shaft, round the 0.46 at which PryBar puts the
        // hand.
        b.Capsule(Heel + Shaft * 0.3f, Heel + Shaft * 0.64f, 0.041f, Palette.Rubber);
        b.Cylinder(Heel + Shaft * 0.22f, Heel + Shaft * 0.26f, 0.036f, Palette.Gold.Glossy());
        using (b.At(new Vector3(0f, 0.012f, 0f), new Vector3(90f, 0f, 0f)))
        {
            // Drawn upright and laid flat by the scope, so the outline's y runs along z. The notch
            // between the prongs ends at the origin and the prongs reach 0.07 beyond it, under the
            // lid.
            b.Extrude([new(-0.036f, 0.1f), new(0.036f, 0.1f), new(0.062f, -0.07f), new(0.02f, -0.07f), new(0f, 0f),
                new(-0.02f, -0.07f), new(-0.062f, -0.07f)], 0.03f, Palette.Steel);
        }
    }

    private static void Cutter(MeshBuilder b)
    {
        using MeshBuilder.Scope smooth = b.Smoothness(1.8f);
        // The tip stands 0.02 above the origin, so the blade looks pushed in by that much.
        b.Extrude([new(0.012f, 0.02f), new(0.016f, -0.12f), new(-0.024f, -0.12f), new(-0.025f, -0.05f),
            new(-0.013f, -0.008f)],
            0.006f, Palette.Steel.Color.Lighter(0.55f).Glossy(1f), 0.003f);
        b.Panel(new Vector3(0.005f, -0.075f, -0.0035f), new Vector2(0.007f, 0.07f), Palette.Steel.Color.Darker(0.2f),
            rounding: 0.003f);
        b.Box(new Vector3(-0.003f, -0.122f, 0f), new Vector3(0.072f, 0.014f, 0.028f), Palette.Brass, 0.006f);
        // The knife's hand closes at 0.2 down, about the middle of this handle.
        b.Capsule(Vector3.Down * 0.14f, Vector3.Down * 0.27f, 0.016f, Palette.Red.Glossy());
        b.Ball(Vector3.Down * 0.283f, 0.02f, Palette.Brass);
    }
}
