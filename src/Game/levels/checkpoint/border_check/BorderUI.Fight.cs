/*
 * Covers the arrest that meets resistance: OnArrestButtonClick calls Resist instead of Conclude,
 * so the stage stays undecided until OnArrestFinish makes the driver surrender and counts the win.
 */
namespace SirenStreet;

// A driver who would rather fight than be arrested.
public sealed partial class BorderUI
{
    private const float ResistYaw = 50f;
    private const float SubduedDelay = 4f;

    public required FightTray fight;
    public required Vector3 resistCamPos;
    public required Vector3 resistCamRot;

    public void OnArrestFinish()
    {
        fight.Surrender();
        Win(SubduedDelay);
    }

    private void Resist()
    {
        Controller.carManager.dailyQuotaObj.Hide();
        fight.Confront(Driver.Turned(ResistYaw), knifes[selected], cam, resistCamPos, resistCamRot);
    }
}
