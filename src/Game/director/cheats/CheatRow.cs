namespace SirenStreet;

/// <summary>A line of the cheat panel, which reads its value anew whenever it comes into view.</summary>
public sealed class CheatRow : Component
{
    public required Action refresh;

    protected override void OnEnable() => refresh();
}
