namespace SirenStreet.Engine;

/// <summary>A band left behind by its object. It starts at the object and ends where it has grown too old.</summary>
public sealed class Trail : Ribbon
{
    // Oldest first.
    private readonly List<(Vector3 Position, float Time)> marks = [];

    public Trail() => EndWidth = 0f;

    public float Seconds { get; set; } = 0.4f;

    /// <summary>The least distance between two bends.</summary>
    public float Spacing { get; set; } = 0.1f;

    protected override int PointCount => marks.Count + 1;

    /// <summary>Call this after a jump, or the band spans it.</summary>
    public void Clear() => marks.Clear();

    protected override Vector3 PointAt(int index) => index == 0 ? Object.Position : marks[^index].Position;

    protected override float ProgressAt(int index) =>
        index == 0 ? 0f : Maths.Fraction(0f, Seconds, Time.Now - marks[^index].Time);

    protected override void OnLateUpdate()
    {
        // One mark that is too old stays, so that the band runs out smoothly.
        while (marks.Count > 1 && Time.Now - marks[1].Time > Seconds)
            marks.RemoveAt(0);

        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Object.Position) >= Spacing)
            marks.Add((Object.Position, Time.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
