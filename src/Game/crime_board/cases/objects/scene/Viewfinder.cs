/*
 * Build assembles frame, light, count and flash under one root that is a child of the camera, so
 * the whole follows the view. One animator on the root drives the frame and the flash through two
 * states, and the record exposes the parts that the input component needs.
 */
namespace SirenStreet;

/// <summary>The photo camera's frame, hung before the level's lens, with its light, its count and its flash.</summary>
public sealed record Viewfinder(
    SceneObject Root, SceneObject RecordingLight, Label Countdown, Animator Animator)
{
    private const float CanvasWidth = 200f;

    public static Viewfinder Build(Camera camera, float distance)
    {
        SceneObject light = FindProps.RecordingLight().At(-0.16f, 0.115f, 0f).Object;
        Label count = Ui.Label("", 120f).Sized(CanvasWidth, 160f).Centred(0f, 0f);
        // Scaling by 0.12 / 200 = 0.0006 makes the canvas 0.12 wide in the scene, and the label's
        // 160 units of height become 0.096.
        SceneObject countCanvas = new SceneObject("Count", new WorldCanvas { DrawsOnTop = true }).Sized(CanvasWidth)
            .Scaled(0.12f / CanvasWidth).At(0.14f, 0.1f, -0.01f).Holding(count);
        SceneObject flash = FindProps.Flash().Named("Flash").Object;
        var animator = new Animator();
        SceneObject frame = FindProps.Viewfinder().Named("Frame").Object;
        SceneObject root = new SceneObject("Photo camera", frame, light, countCanvas, flash.Hidden())
            .With(animator).At(0f, 0f, distance).Under(camera.Object);
        animator.State("Ready", Clip.Still(Pose.Rest.Switch("Flash", false).Scale("Frame", 1f)));
        // The keys find the children by the names Flash and Frame. The last key equals the Ready
        // pose, so the shot ends with the flash off and the frame at full size.
        animator.State(Cb_ObjectFindInputController.PhotoState, Clip.Once(0.4f)
            .Key(0f, Pose.Rest.Switch("Flash", true).Scale("Frame", 1.1f))
            .Key(0.12f, Pose.Rest.Switch("Flash", true).Scale("Frame", 0.94f))
            .Key(0.4f, Pose.Rest.Switch("Flash", false).Scale("Frame", 1f)));
        return new Viewfinder(root, light, count, animator);
    }
}
