namespace SirenStreet.Art;

/// <summary>The set of a face, which shows faintly through every mood.</summary>
public enum Manner
{
    Plain,
    Cheery,
    Sleepy,
    Stern,
    Timid,
}
