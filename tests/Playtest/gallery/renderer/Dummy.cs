/*
 * Builds a small figure skinned to four bones and keeps it waving. Build makes the bones and the
 * model, and adds this component to the model's object; Figure shapes the mesh and ties its parts
 * to bones by index, and OnUpdate turns two of those bones.
 */
namespace SirenStreet.Playtest;

/// <summary>A waving figure on four bones, for trying out the renderer.</summary>
public sealed class Dummy : Component
{
    /// <summary>
    /// These numbers must follow the order in which Build passes the bones to Skin: body, head,
    /// arm, cap. Figure and OnUpdate both rely on them.
    /// </summary>
    private const int Body = 0, Head = 1, Arm = 2, Hat = 3;

    private static readonly Color Skin = Color.Hex(0xF2B488);

    public required Model model;

    public static Dummy Build(Color shirt, bool hat = true)
    {
        SceneObject cap = new SceneObject("Hat").At(0f, 0.3f, 0f);
        SceneObject head = new SceneObject("Head", cap).At(0f, 1.35f, 0f);
        SceneObject arm = new SceneObject("Arm").At(0.25f, 1.2f, 0f);
        SceneObject body = new("Body", head, arm);
        Model model = new Model(Mesh.Of(Figure, shirt)).Holding(body).Skin(body, head, arm, cap);
        // The mesh has a hat in either case; scaling its bone to nothing hides it. This comes
        // after Skin, which gets the bones at full size.
        cap.Scaled(hat ? 1f : 0f);
        return model.Object.Add(new Dummy { model = model });
    }

    protected override void OnUpdate()
    {
        // Sin takes degrees, so the arm swings between 85 and 135 degrees, once in 360 / 400 = 0.9
        // seconds.
        model.Bones[Arm].Turned(0f, 0f, 110f + 25f * Maths.Sin(Time.Now * 400f));
        model.Bones[Head].Turned(0f, 0f, 6f * Maths.Cos(Time.Now * 200f));
    }

    private static void Figure(MeshBuilder b, Color shirt)
    {
        using (b.Scaled(1f, 1f, 0.75f))
            b.Capsule(new Vector3(0f, 0.85f, 0f), new Vector3(0f, 1.1f, 0f), 0.22f, 0.24f, shirt);
        foreach (int side in b.BothSides())
        {
            b.Capsule(new Vector3(0.11f, 0.75f, 0f), new Vector3(0.12f, 0.12f, 0f), 0.11f, 0.08f, Palette.Navy);
            b.Box(new Vector3(0.12f, 0.06f, -0.04f), new Vector3(0.17f, 0.12f, 0.3f), Palette.Charcoal.Glossy(), 0.05f);
            // Just the arm on the positive side follows the Arm bone; the other hangs still with
            // the body.
            using (b.OnBone(side > 0 ? Arm : Body))
            {
                b.Capsule(new Vector3(0.25f, 1.2f, 0f), new Vector3(0.36f, 0.8f, 0f), 0.08f, 0.06f, shirt);
                b.Ball(new Vector3(0.38f, 0.72f, 0f), 0.075f, Skin);
            }

            using (b.OnBone(Head))
            {
                b.Ellipsoid(new Vector3(0.085f, 1.57f, -0.205f), new Vector3(0.05f, 0.06f, 0.03f), Color.White);
                b.Ball(new Vector3(0.085f, 1.57f, -0.218f), 0.028f, Palette.Ink.Glossy());
            }
        }

        using (b.OnBone(Head))
        {
            b.Ball(new Vector3(0f, 1.56f, 0f), 0.24f, Skin.Glossy(0.15f));
            b.Ball(new Vector3(0f, 1.5f, -0.24f), 0.04f, Skin);
        }

        using (b.OnBone(Hat))
        {
            b.Cylinder(new Vector3(0f, 1.7f, 0f), new Vector3(0f, 1.85f, 0f), 0.22f, 0.28f, Palette.Navy);
            b.Ellipsoid(new Vector3(0f, 1.7f, -0.18f), new Vector3(0.2f, 0.02f, 0.17f), Palette.Ink.Glossy());
        }
    }
}
