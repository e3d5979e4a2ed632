namespace SirenStreet.Art;

/// <summary>Moves an icon up to the words on its right, so that short words do not leave it stranded.</summary>
public sealed class IconBesideLabel : Component
{
    public required Label Label { get; init; }

    /// <summary>How far the icon has been moved from where it was built.</summary>
    public float Shift { get; set; }

    protected override void OnLateUpdate()
    {
        float wanted = MathF.Max(0f, Label.TextArea.Min.X - Label.Rect.Area.Min.X);
        if (wanted == Shift)
            return;

        Object.LocalPosition += Vector3.UnitX * (wanted - Shift);
        Shift = wanted;
    }
}
