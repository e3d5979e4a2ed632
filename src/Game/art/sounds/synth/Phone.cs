namespace SirenStreet.Art;

/// <summary>One sound of speech: the two resonances of a man's mouth, and what is sounding through them.</summary>
/// <param name="Hiss">Noise made at the teeth, about <paramref name="HissHertz"/>.</param>
/// <param name="Length">Compared with a short vowel.</param>
internal sealed record Phone(
    float Low, float High, float Voice = 1f, float Breath = 0f, float Hiss = 0f, float HissHertz = 3000f,
    float Length = 1f)
{
    /// <summary>Spelled as in Italian, with y for the dull vowel of "ugh" and a space for a breath's pause.</summary>
    public static Phone Of(char letter) => letter switch
    {
        'a' => new(760f, 1220f),
        'e' => new(520f, 1820f),
        'i' => new(310f, 2250f),
        'o' => new(500f, 860f),
        'u' => new(330f, 780f),
        'y' => new(610f, 1260f),
        'm' => new(250f, 950f, Voice: 0.45f, Length: 0.7f),
        'n' => new(260f, 1550f, Voice: 0.45f, Length: 0.7f),
        'l' => new(360f, 1150f, Voice: 0.6f, Length: 0.55f),
        'w' => new(290f, 640f, Voice: 0.7f, Length: 0.6f),
        'b' => new(200f, 800f, Voice: 0.08f, Length: 0.5f),
        'd' => new(220f, 1700f, Voice: 0.08f, Hiss: 0.04f, HissHertz: 3600f, Length: 0.5f),
        'g' => new(230f, 2000f, Voice: 0.08f, Hiss: 0.05f, HissHertz: 1900f, Length: 0.5f),
        'p' => new(350f, 850f, Voice: 0f, Hiss: 0.05f, HissHertz: 900f, Length: 0.5f),
        't' => new(350f, 1750f, Voice: 0f, Hiss: 0.14f, HissHertz: 4200f, Length: 0.5f),
        'k' => new(350f, 1900f, Voice: 0f, Hiss: 0.16f, HissHertz: 1800f, Length: 0.5f),
        's' => new(350f, 1600f, Voice: 0f, Hiss: 0.2f, HissHertz: 6200f, Length: 0.8f),
        'f' => new(350f, 1100f, Voice: 0f, Breath: 0.15f, Hiss: 0.12f, HissHertz: 2400f, Length: 0.9f),
        'h' => new(650f, 1350f, Voice: 0f, Breath: 0.8f, Length: 0.7f),
        ' ' => new(500f, 1400f, Voice: 0f, Length: 0.7f),
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "No voice can say this letter."),
    };
}
