/*
 * Exports the game's sounds as 16-bit mono files and takes no pictures. Catalogue builds the sound
 * scene and lists its sounds by name, Fill makes the folder and a path for each entry, and
 * WriteWav writes the header and then the samples.
 */
using SirenStreet.TarvoSDK;

namespace SirenStreet.Playtest;

/// <summary>Writes every sound as a WAV file into the gallery's "sounds" folder.</summary>
public sealed class SoundsSheet : GallerySheet
{
    private const short IntegerSamples = 1;
    private const short Channels = 1;

    public override string Name => "sounds";

    /// <summary>Every sound of the game, with the variants of a group numbered.</summary>
    public static IEnumerable<(string Name, SoundItem Item)> Catalogue()
    {
        SoundManager manager = SoundScene.Build();
        // A group that isn't empty replaces its item, with numbers from 1: three variants give the
        // endings -1, -2 and -3. Without one, the item itself is listed under its plain name.
        return manager.Sounds.SelectMany(item => manager.GroupOf(item.soundName) is { Length: > 0 } group
            ? group.Select((variant, i) => ($"{item.soundName}-{i + 1}", variant))
            : [($"{item.soundName}", item)]);
    }

    public override void Fill(Studio studio)
    {
        string folder = Directory.CreateDirectory(Path.Combine(studio.Folder, Name)).FullName;
        foreach ((string name, SoundItem item) in Catalogue())
            WriteWav(Path.Combine(folder, $"{name}.wav"), item.sound.Samples);
    }

    private static void WriteWav(string path, ReadOnlySpan<short> samples)
    {
        const int FormatBytes = 16;
        const int HeaderBytes = 36;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 100 samples give 36 + 200 = 236.
        file.Write(HeaderBytes + samples.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(IntegerSamples);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * sizeof(short));
        // The cast sets the width of the field, since BinaryWriter writes as many bytes as the
        // argument's type has.
        file.Write((short)sizeof(short));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        foreach (short sample in samples)
            file.Write(sample);
    }
}
