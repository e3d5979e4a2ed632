/*
 * Turns a captain pose into a sprite by building a figure with the face, stance and optional prop
 * that CaptainActs gives for it.
 */
namespace SirenStreet;

public static class CaptainPictures
{
    private const int Size = 900;
    private const float TowardsBubble = -14f;

    public static Sprite Of(CaptainPose pose) => Pictures.Figure(Posed, pose, TowardsBubble, Size);

    private static Person Posed(CaptainPose pose)
    {
        CaptainActs.Act act = CaptainActs.Of(pose);
        Person captain = People.Make(Cast.Captain with { CloseUp = true });
        // A prop without a hand hangs on the figure itself, so its mesh must carry its own offset.
        if (act is { Prop: { } held, Hand: { } hand })
            captain.Hold(new Model(held), hand);
        else if (act.Prop is { } placed)
            captain.Holding(new Model(placed));

        captain.Face.Animator.Enabled = false;
        captain.Face.Show(act.Face);
        return captain.Posed(act.Stance);
    }
}
