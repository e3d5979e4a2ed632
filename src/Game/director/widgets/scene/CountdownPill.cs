namespace SirenStreet;

public static class CountdownPill
{
    /// <summary>A stopwatch and the time left, on a capsule that turns red at the end.</summary>
    public static CountdownManager Build(float width = 360f)
    {
        Plaque pill = Ui.Pill("", Color.White, width);
        pill.Label.Stretched(76f, 4f, 20f, 0f);
        pill.Back.Color = Theme.Blue;
        var countdown = new CountdownManager { timeTxt = pill.Label, backImg = pill.Back, activeColor = Theme.Blue };
        pill.With(countdown).Holding(Ui.Icon(Icons.Clock, 96f).Centred(Anchor.Left, 30f, 4f));
        return countdown;
    }
}
