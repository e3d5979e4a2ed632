namespace SirenStreet;

public static class LabelWords
{
    /// <summary>Shows the words now, and again in the new language after every change.</summary>
    public static Label Saying(this Label label, Words words)
    {
        TextHolder holder = label.Object.Find<TextHolder>() ?? label.Object.Add(new TextHolder());
        holder.Words = words;
        holder.Write();
        return label;
    }
}
