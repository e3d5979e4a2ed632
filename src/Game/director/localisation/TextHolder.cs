namespace SirenStreet;

/// <summary>Keeps a label's words in the current language. It comes with <see cref="LabelWords.Saying"/>.</summary>
public sealed class TextHolder : Component
{
    public Words Words { get; set; }

    /// <summary>What the label was last given. Once other code has written another text, that one stays.</summary>
    public string Written { get; set; } = "";

    public void Write() => Object.Get<Label>().Text = Written = Words.ToString();

    public void Rewrite()
    {
        if (Object.Get<Label>().Text == Written)
            Write();
    }

    // A label that was outside the scene has missed any change.
    protected override void OnEnable() => Rewrite();
}
