/*
 * Names the numbers by which the crime board's texts are looked up, so code passes an int and the
 * label finds the words. Crimes and CaseLook hand them on to the cards and buttons.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int NotEnoughDiamondsToUnlock = 739;
    /// <summary>
    /// Cheers picks these four by position, not by CaseKind, so they fit only while crimes keep the
    /// order outline, clues, weapon, prints.
    /// </summary>
    public const int CaptainOutlineDone = 883;
    public const int CaptainCluesDone = 884;
    public const int CaptainWeaponDone = 885;
    public const int CaptainPrintsDone = 886;

    public const int LastSlice = 5100;
    public const int CurtainCall = 5101;
    public const int LastSliceSummary = 5102;
    public const int CurtainCallSummary = 5103;
    public const int ChalkOutline = 5104;
    public const int FindTheClues = 5105;
    public const int MurderWeapon = 5106;
    public const int Fingerprints = 5107;
    public const int Questioning = 5108;
    public const int Draw = 5109;
    public const int XRay = 5111;
    public const int Match = 5112;
    public const int Ask = 5113;
    /// <summary>
    /// Five stories for each crime, one to a case, paired with their cases in Crimes.
    /// </summary>
    public const int SliceOutlineStory = 5114;
    public const int SliceCluesStory = 5115;
    public const int SliceWeaponStory = 5116;
    public const int SlicePrintsStory = 5117;
    public const int SliceQuestionStory = 5118;
    public const int CurtainOutlineStory = 5119;
    public const int CurtainCluesStory = 5120;
    public const int CurtainWeaponStory = 5121;
    public const int CurtainPrintsStory = 5122;
    public const int CurtainQuestionStory = 5123;
    public const int CaseClosed = 5124;
    public const int NextCrime = 5125;
    public const int Solved = 5126;
    public const int HoldToDraw = 5127;
    public const int TapTheClues = 5128;
    public const int FrameEachClue = 5129;
    public const int CrimeGifts = 5130;
}
