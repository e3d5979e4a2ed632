namespace SirenStreet.BombDefuseLevel;

/// <summary>
/// Draws only the side of the board that is turned to the camera. The wires and the keypad stand on opposite sides,
/// and whichever is turned away lies wholly behind the board, costing triangles and casting shadows that the board's
/// own shadow covers.
/// </summary>
public sealed class BoardFaces : Component
{
    // A side goes only once it is within 25 degrees of turned away, as it is at rest (14 degrees), since until then
    // what stands on it may still show over the rim; while the board flips both are drawn.
    private const float GoneBeyond = -0.9f;

    public required Camera cam;

    /// <summary>What stands on the wires' side, which faces the flipper's -z.</summary>
    public required SceneObject front;

    /// <summary>What stands on the keypad's side.</summary>
    public required SceneObject back;

    private Model[] frontModels = [], backModels = [];
    private bool? frontShown, backShown;

    /// <summary>Whether the side is drawn, given how squarely its normal meets the way to the camera.</summary>
    public static bool IsShown(float facing) => facing > GoneBeyond;

    protected override void OnStart()
    {
        frontModels = front.AllBelow<Model>();
        backModels = back.AllBelow<Model>();
    }

    // After the board has been posed and the camera moved, so that this picture's board is the one judged.
    protected override void OnLateUpdate()
    {
        Vector3 towardsCamera = (cam.Object.Position - Object.Position).Unit;
        float facing = Vector3.Dot(-Object.Forward, towardsCamera);
        Show(frontModels, IsShown(facing), ref frontShown);
        Show(backModels, IsShown(-facing), ref backShown);
    }

    private static void Show(Model[] models, bool shown, ref bool? wasShown)
    {
        if (wasShown == shown)
            return;

        wasShown = shown;
        foreach (Model model in models)
            model.Enabled = shown;
    }
}
