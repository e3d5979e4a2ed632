namespace SirenStreet.Engine;

/// <summary>Fades or greys its object and everything below it. A branch that has faded out takes no pointer.</summary>
public sealed class Fade : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>0 keeps the colours and 1 drains them.</summary>
    public float Grey { get; set; }

    /// <summary>While false, the pointer passes through the whole branch.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal bool LetsPointerThrough => !BlocksPointer || Alpha <= 0f;

    /// <summary>The object's own fade, which is added where it has none.</summary>
    public static Fade Of(ISceneNode node) => node.Object.Find<Fade>() ?? node.Object.Add(new Fade());
}
