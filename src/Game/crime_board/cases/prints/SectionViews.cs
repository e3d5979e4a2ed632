namespace SirenStreet;

/// <summary>
/// Holds the camera over the bench while the cards are dealt, and square to the identikit screen once the face is
/// being built. It follows the game areas, which the wipe swaps while the screen is covered.
/// </summary>
public sealed class SectionViews : Component
{
    public required SceneObject faceArea;
    public required PositionRotationHolder deskView;
    public required PositionRotationHolder faceView;

    protected override void OnLateUpdate()
    {
        PositionRotationHolder view = faceArea.Active ? faceView : deskView;
        if (Object.LocalPosition == view.position)
            return;

        Object.LocalPosition = view.position;
        Object.LocalEuler = view.rotation;
        Object.SkipSmoothing();
    }
}
