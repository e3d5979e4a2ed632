namespace SirenStreet.Playtest;

/// <summary>
/// Taps each clue where it lies, then drags the photo camera onto each in turn and holds it there until the photo
/// is taken. Played badly it taps the floor first, and lets the frame drift off a clue before its photo.
/// </summary>
public sealed class ObjectFindHabit : Habit
{
    private const float Closeness = 12f;

    public override Depth Depth => Depth.Level;

    public override bool Applies => Level is { } level && Sight.Shows(level) && level.photoTaken < CrimeRoom.ClueCount
        && !Screens.Captain;

    private static Cb_ObjectFindLevelController? Level => Screens.TopLevel<Cb_ObjectFindLevelController>();

    public override void Act(Player player)
    {
        Cb_ObjectFindLevelController level = Level!;
        if (level.IsFinding && level.ItemManager.Items.FirstOrDefault(item => !item.isFound) is { } clue)
            Find(player, level, clue);
        else if (level.InputController.isPhotoActive
            && level.ItemManager.Items.FirstOrDefault(item => !item.photoTaken) is { } subject)
            Photograph(player, level, subject);
    }

    private static void Find(Player player, Cb_ObjectFindLevelController level, Cb_ObjectFindItem clue)
    {
        player.Look("Tap the clues", 0.8f);
        if (player.Badly && level.revealedItemCount == 0)
        {
            player.Tap(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.2f));
            Player.Expect(0, level.revealedItemCount, "a tap on the floor to find nothing");
        }

        player.Tap(Sight.PointOf(clue.Object.Position));
        player.WaitUntil(() => clue.isFound, "the clue to be found");
        player.Look($"Clue {level.revealedItemCount} found", 0.4f);
    }

    private static void Photograph(Player player, Cb_ObjectFindLevelController level, Cb_ObjectFindItem subject)
    {
        player.Look("The photo camera", 0.6f);
        Cb_ObjectFindInputController camera = level.InputController;
        var start = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.35f);
        player.Press(start);
        Aim(player, camera, subject);
        if (player.Badly && level.photoTaken == 0)
        {
            player.WaitAtMost(0.8f, () => subject.photoTaken);
            player.MoveTo(player.Finger + new Vector2(260f, 200f));
            player.Wait(0.6f);
            Player.Expect(camera.currentItem is null && camera.photoCounter == 3f,
                "the count to start again off a clue");
            Aim(player, camera, subject);
        }

        player.WaitUntil(() => subject.photoTaken || camera.currentItem != subject, "the photo to be taken");
        player.Release();
        if (subject.photoTaken)
            player.Look($"Photo {level.photoTaken}", 0.3f);
    }

    // The frame follows the finger one for one, or near enough: close the gap until its middle is on the clue.
    private static void Aim(Player player, Cb_ObjectFindInputController camera, Cb_ObjectFindItem subject)
    {
        for (int tries = 0; tries < 12 && camera.currentItem != subject; tries++)
        {
            Vector2 gap = Sight.PointOf(subject.Object.Position) - Sight.PointOf(camera.middlePointToRay.Position);
            if (gap.Length() < Closeness)
                break;

            player.MoveTo(player.Finger + gap);
            player.Wait(0.35f);
        }

        player.WaitAtMost(1f, () => camera.currentItem == subject);
    }
}
