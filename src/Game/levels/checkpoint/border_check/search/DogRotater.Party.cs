namespace SirenStreet;

// Who goes on the search, and what they carry. The arrays have one entry for each officer skin or each dog.
public sealed partial class DogRotater
{
    private static readonly Vector3 policeSinglePosition = Vector3.Zero;
    private static readonly Vector3 policeCouplePosition = new(0.24f, 0f, -1.11f);

    // Facing the find, the officer would stand between it and the camera.
    private static readonly Vector3 AsideAlone = new(-0.6f, 0f, 0f), AsideWithDog = new(-0.85f, 0f, -0.25f);

    public required Animator[] policeAnimators;
    public required SceneObject[] policeUnlemPoints;

    /// <summary>Turns the head to the mirror hand (source 0) or to the flashlight hand (source 1).</summary>
    public required AimConstraint[] kafaRigs;

    /// <summary>The hand that holds the mirror or the leash.</summary>
    public required TwoBoneIk[] elAynasiRigs;

    /// <summary>The hand that holds the flashlight or the detector.</summary>
    public required TwoBoneIk[] fenerRigs;

    /// <summary>Mirrors, flashlights and detectors.</summary>
    public required SceneObject[] elAynalari, elFenerleri, elRadarlari;

    public required Animator[] dogAnimators;
    public required SceneObject[] dogUnlemPoints;
    public required SceneObject[] dogRopePoints;

    /// <summary>The leash, and its end at the dog's collar.</summary>
    public required SceneObject ropeum, ropeEndPoint;

    private Animator policeAnimator = null!;
    private Animator dogAnimator = null!;
    private bool isDogShow = true;

    private enum Gait
    {
        Idle,
        Walking,
        Barking,
    }

    private SceneObject FinderTop =>
        isDogShow ? dogUnlemPoints[DataModel.SelectedDog] : policeUnlemPoints[DataModel.SelectedCharacter];

    private void Equip(SearchTool tool)
    {
        (int officer, int dog) = (DataModel.SelectedCharacter, DataModel.SelectedDog);
        isDogShow = tool == SearchTool.Dog;

        policeAnimators.ShowOnly(officer);
        policeAnimator = policeAnimators[officer];
        policeAnimator.Object.Parent!.LocalPosition = isDogShow ? policeCouplePosition : policeSinglePosition;
        elAynalari.SetActive(tool == SearchTool.SearchMirror);
        elFenerleri.SetActive(tool == SearchTool.Flashlight);
        elRadarlari.SetActive(tool == SearchTool.Detector);

        float mirrorHand = tool is SearchTool.Dog or SearchTool.SearchMirror ? 1f : 0f;
        elAynasiRigs[officer].Weight = mirrorHand;
        fenerRigs[officer].Weight = 1f - mirrorHand;
        kafaRigs[officer].SourceWeights = [mirrorHand, 1f - mirrorHand];

        dogAnimators.ShowOnly(isDogShow ? dog : -1);
        dogAnimator = dogAnimators[dog];
        ropeEndPoint.Under(dogRopePoints[dog]).At(Vector3.Zero);
        ropeum.SetActive(isDogShow);
    }

    private void StepAside() =>
        policeAnimator.Object.Parent!.TweenLocalJump(
            isDogShow ? AsideWithDog : AsideAlone, height: 0.25f, seconds: 0.35f);

    private void SetGait(Gait gait)
    {
        policeAnimator.Set("is_walking", gait == Gait.Walking);
        dogAnimator.Set("is_moving", gait == Gait.Walking);
        dogAnimator.Set("to_right", gait == Gait.Walking);
        dogAnimator.Set("to_left", false);
        dogAnimator.Set("is_barking", gait == Gait.Barking);
    }
}
