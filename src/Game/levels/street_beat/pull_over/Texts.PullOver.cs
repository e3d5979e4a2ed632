/*
 * Names the text ids that the pull-over stop shows: messages, button captions and hints, then the
 * carried things and the drivers' lines.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int StepOutOfTheCar = 715;
    public const int AimUntilMeasured = 747;
    public const int PullOver = 3500;
    public const int Spikes = 3501;
    public const int BreathTest = 3502;
    public const int Fine = 3503;
    public const int DragToAimRadar = 3504;
    public const int GettingAway = 3505;
    /// <summary>
    /// PullOverDrivers gives these to the carried items, where they end up as the ItemID.
    /// </summary>
    public const int Wallet = 3510;
    public const int Keys = 3511;
    public const int Phone = 3512;
    public const int Herbs = 3513;
    public const int Pills = 3514;
    public const int Cash = 3517;
    public const int DragToFrisk = 3518;
    /// <summary>
    /// Spoken lines from here on: a RolePlan holds one, and it becomes the role's GetDialogID.
    /// </summary>
    public const int LateForWork = 3520;
    public const int JustTwoDrinks = 3521;
    public const int ExamToday = 3523;
    public const int NothingToSee = 3524;
    public const int SoManyColours = 3525;
    public const int BigMeeting = 3526;
    public const int InAHurry = 3527;
    public const int FeelingGreat = 3528;
    public const int ProteinShake = 3529;
    public const int NeverBeenHere = 3530;
}
