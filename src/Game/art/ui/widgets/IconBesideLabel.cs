namespace SirenStreet.Art;

/// <summary>Moves an icon up to the words on its right, so that short words do not leave it stranded.</summary>
public sealed class IconBesideLabel : Component
{
    private float shift;

    public required Label Label { get; init; }

    protected override void OnLateUpdate()
    {
        float wanted = MathF.Max(0f, Label.TextArea.Min.X - Label.Rect.Area.Min.X);
        if (wanted == shift)
            return;

        Object.LocalPosition += Vector3.UnitX * (wanted - shift);
        shift = wanted;
    }
}
