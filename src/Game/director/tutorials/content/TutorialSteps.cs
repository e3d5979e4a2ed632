/*
 * Gives each tutorial its text id and captain pose. Entries are found by position, so inserting or
 * moving one changes which tutorial the others belong to. Each keeps the default single click.
 */
namespace SirenStreet;

public static class TutorialSteps
{
    /// <summary>In the order of <see cref="TutorialTypes"/>.</summary>
    public static readonly IReadOnlyList<Tutorials> All =
    [
        new(Texts.TutorialCrimeBoard, CaptainPose.Invest),
        new(Texts.TutorialPlay, CaptainPose.Pointing3),
        new(Texts.TutorialRoadMap, CaptainPose.Pointing2),
        new(Texts.TutorialQuests, CaptainPose.FingerOk),
        new(Texts.TutorialRace, CaptainPose.Victory),
        new(Texts.TutorialBomb, CaptainPose.OnRadio),
        new(Texts.TutorialSwat, CaptainPose.WithGun),
    ];
}
