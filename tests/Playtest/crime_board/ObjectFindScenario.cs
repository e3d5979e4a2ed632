namespace SirenStreet.Playtest;

/// <summary>
/// The object find case in both rooms. Before a tap, each clue must be big enough on screen to be found, and the
/// three far enough apart that the photo frame never passes straight from one to the next.
/// </summary>
public sealed class ObjectFindScenario : CaseScenario
{
    // On the screen of 1080 by 1920: the least span across a clue's box, and the least gap between two clues, which
    // is the width of the photo frame.
    private const float LeastClueSpan = 60f;
    private const float LeastClueGap = 560f;

    public override string Name => "case-objects";

    public override CaseKind Kind => CaseKind.Objects;

    private static Cb_ObjectFindLevelController Level => Screens.TopLevel<Cb_ObjectFindLevelController>()!;

    protected override void Enter(Player player)
    {
        base.Enter(player);
        player.WaitUntil(() => Screens.TopLevel<Cb_ObjectFindLevelController>() is { IsFinding: true }
            && !Screens.Covered, "the clues to be looked for");
        Rectangle[] boxes = [.. Level.ItemManager.Items.Select(clue => OnScreen(clue.Object.GetBelow<Model>()))];
        Console.WriteLine(string.Join("; ", boxes.Select(box => $"{box.Centre.X:F0},{box.Centre.Y:F0} "
            + $"{box.Width:F0}x{box.Height:F0}")));
        foreach ((int slot, Rectangle box) in boxes.Index())
        {
            Player.Expect(box.Size.Length() >= LeastClueSpan,
                $"clue {slot + 1} big enough to find, not {box.Width:F0} by {box.Height:F0} pixels");
            foreach ((int other, Rectangle next) in boxes.Index().Skip(slot + 1))
            {
                float gap = Vector2.Distance(box.Centre, next.Centre);
                Player.Expect(gap >= LeastClueGap, $"clues {slot + 1} and {other + 1} apart, not {gap:F0} pixels");
            }
        }
    }

    // The box on screen round the corners of the clue's mesh, as it lies.
    private static Rectangle OnScreen(Model model)
    {
        Bounds bounds = model.Mesh!.Build(Detail.Fine).Bounds;
        var box = new Rectangle(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 local = new(corner % 2 == 0 ? bounds.Min.X : bounds.Max.X,
                corner / 2 % 2 == 0 ? bounds.Min.Y : bounds.Max.Y, corner / 4 == 0 ? bounds.Min.Z : bounds.Max.Z);
            Vector2 point = Sight.PointOf(model.Object.PointToWorld(local));
            box = new Rectangle(Vector2.Min(box.Min, point), Vector2.Max(box.Max, point));
        }

        return box;
    }
}
