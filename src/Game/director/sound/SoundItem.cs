namespace SirenStreet.TarvoSDK;

/// <param name="soundAmount">How many plays may overlap. A stop is only sure to work where this is 1.</param>
public sealed record SoundItem(
    WhichSound soundName,
    Sound sound,
    float volume = 1f,
    int soundAmount = 1,
    bool isLoop = false,
    SoundType soundType = SoundType.Sound)
{
    /// <summary>Set by the <see cref="SoundManager"/> when it wakes.</summary>
    public AudioSource soundSrc { get; set; } = null!;
}
