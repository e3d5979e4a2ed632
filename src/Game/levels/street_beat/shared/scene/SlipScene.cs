/*
 * Assembles a PullOverSlipController from two meshes drawn in code, the printer and its paper, and
 * an animator that slides the paper upward. Build passes Printer and Slip to Piece.Of as drawing
 * methods, puts the paper in a slip object held by the animator, then wires printer, slip and
 * animator into the controller. The reset comes last, once the controller has its parts.
 */
namespace SirenStreet.Levels.PullOver;

/// <summary>
/// Builds the ticket printer and its slip, about the size of a hand. The front faces -z and the slip comes out of
/// the top; put it about 0.7 in front of a camera, below the middle of the view.
/// </summary>
public static class SlipScene
{
    /// <summary>
    /// Names both the paper model and the part the two poses move; if the two uses differed, the
    /// clip would have nothing to slide.
    /// </summary>
    private const string Paper = "Paper";
    private const float PrintSeconds = 1.2f;

    /// <summary>
    /// Only y changes: the paper rises by 0.145, from 0.09 to 0.235, while z keeps it slightly
    /// behind the printer's middle.
    /// </summary>
    private static readonly Vector3 Tucked = new(0f, 0.09f, 0.004f), Printed = new(0f, 0.235f, 0.004f);

    private static readonly Pose Inside = Pose.Rest.Move(Paper, Tucked);
    private static readonly Pose Outside = Pose.Rest.Move(Paper, Printed);

    /// <summary>Starts reset: nothing shows until the slip is activated.</summary>
    public static PullOverSlipController Build()
    {
        Model printer = Piece.Of(Printer).Named("Printer");
        SceneObject slip = new("Slip", Piece.Of(Slip).Named(Paper).At(Tucked));
        // The printing state is named by the controller's own constant, so both sides agree on it.
        // OutQuad starts the paper fast and slows it towards the end.
        Animator feed = new Animator()
            .State("Still", Clip.Still(Inside))
            .State(PullOverSlipController.SlipAnimation,
                Clip.Once(PrintSeconds).Key(0f, Inside).Key(PrintSeconds, Outside, Ease.OutQuad))
            .Holding(slip);
        feed.Object.Name = "Slip feed";
        var controller = new PullOverSlipController
        {
            slipChild = slip,
            postMachine = printer.Object,
            slipAnimator = feed,
        }.Named("Ticket printer").Holding(printer, feed);
        controller.ResetSlip();
        return controller;
    }

    private static void Printer(MeshBuilder b)
    {
        using MeshBuilder.Scope closeUp = b.Smoothness(1.5f);
        b.Box(new Vector3(0f, 0f, 0f), new Vector3(0.17f, 0.21f, 0.055f), Palette.Navy.Glossy(), 0.022f);
        b.Box(new Vector3(0f, 0.085f, 0f), new Vector3(0.175f, 0.045f, 0.06f), Palette.PoliceBlue.Glossy(), 0.018f);
        b.Box(new Vector3(0f, 0.11f, 0f), new Vector3(0.13f, 0.008f, 0.012f), Palette.Ink, 0.003f);
        // The body is 0.055 deep, so its front lies at z -0.0275; at -0.0285 the screen sits just
        // clear of that face instead of being buried in it.
        b.Panel(new Vector3(0f, 0.035f, -0.0285f), new Vector2(0.12f, 0.055f), Palette.Diamond.Glowing(),
            rounding: 0.008f);
        foreach (float x in Piece.Row(3, 0.105f))
        {
            foreach (float y in Piece.Row(3, 0.075f))
                b.Box(new Vector3(x, y - 0.05f, -0.028f), new Vector3(0.026f, 0.017f, 0.008f), Keys(x, y), 0.005f);
        }

        b.Capsule(new Vector3(-0.06f, -0.1f, 0f), new Vector3(0.06f, -0.1f, 0f), 0.022f, Palette.Charcoal);
    }

    /// <summary>
    /// Takes the key's offsets before the pad is lowered by 0.05. Both limits together pick one
    /// key, in the right column of the lowest row.
    /// </summary>
    private static Paint Keys(float x, float y) => x > 0.02f && y < -0.02f ? Palette.Green : Palette.Cream;

    private static void Slip(MeshBuilder b)
    {
        b.Box(Vector3.Zero, new Vector3(0.115f, 0.17f, 0.003f), Palette.Cream, 0.0015f);
        b.Panel(new Vector3(0f, 0.06f, -0.0016f), new Vector2(0.09f, 0.024f), Palette.Red, rounding: 0.004f);
        foreach (float y in Piece.Row(5, 0.09f))
        {
            var line = new Vector2(y > 0f ? 0.07f : 0.085f, 0.007f);
            b.Panel(new Vector3(-0.008f, y - 0.015f, -0.0016f), line, Palette.Ink);
        }
    }
}
