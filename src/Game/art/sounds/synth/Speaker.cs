using static SirenStreet.Art.Contour;
using static SirenStreet.Art.Wave;

namespace SirenStreet.Art;

/// <summary>A voice: a buzz at some pitch, sent through the moving resonances of a mouth.</summary>
/// <param name="Mouth">Scales the resonances; a smaller head has higher ones.</param>
/// <param name="Rasp">0 is clear, 1 a growl.</param>
internal sealed record Speaker(float Hertz, float Mouth, float Rasp = 0.1f)
{
    public static readonly Speaker Man = new(125f, 1f);
    public static readonly Speaker Bruiser = new(92f, 0.9f, Rasp: 0.5f);
    public static readonly Speaker Youngster = new(165f, 1.08f);
    public static readonly Speaker Woman = new(230f, 1.18f, Rasp: 0.05f);

    public Speaker Strained => this with { Rasp = Rasp + 0.45f };

    /// <param name="letters">See <see cref="Phone.Of"/>. A doubled letter is held longer.</param>
    /// <param name="melody">Multiples of the speaker's pitch, spread evenly over the words.</param>
    public Wave Say(string letters, float seconds, params float[] melody)
    {
        Phone[] phones = [.. letters.Select(Phone.Of)];
        Contour pitch = Via(melody) * Hertz * Swing(5.5f, 0.012f) * Wander(70f, 0.008f + 0.05f * Rasp);
        Contour breath = Trace(phones, phone => 0.5f * phone.Breath + phone.Voice * (0.05f + 0.2f * Rasp));
        Wave throat = Saw(seconds, pitch).Shaped(Trace(phones, phone => phone.Voice) * Wander(55f, 0.6f * Rasp))
            + Noise(seconds).LowPass(5000f).Shaped(breath * 2f);

        // A high voice opens its jaw to keep the lowest resonance above its pitch.
        Contour low = Trace(phones, phone => phone.Low * Mouth);
        Wave mouth = throat
            .LowPass(new Contour((at, fraction) => MathF.Max(low.At(at, fraction), 1.2f * pitch.At(at, fraction))), 5f)
            .LowPass(Trace(phones, phone => phone.High * Mouth), 9f)
            .LowPass(2600f * Mouth, 12f)
            .LowPass(3500f * Mouth, 12f);
        Wave teeth = Noise(seconds).BandPass(Trace(phones, phone => phone.HissHertz), 2.5f)
            .Shaped(Trace(phones, phone => 2f * phone.Hiss));

        // The lips lift the highs; without that, everybody mumbles.
        Wave lips = mouth + 0.6f * mouth.HighPass(1800f);
        return (lips.Driven(1.2f + Rasp) + teeth).Held(0.012f, MathF.Min(0.15f, seconds / 3f)).Normalised();
    }

    /// <summary>Holds each phone's value through its middle and glides from one to the next.</summary>
    private static Contour Trace(Phone[] phones, Func<Phone, float> value)
    {
        float total = phones.Sum(phone => phone.Length);
        float start = 0f;
        List<(float, float)> keys = [];
        foreach (Phone phone in phones)
        {
            keys.Add(((start + 0.25f * phone.Length) / total, value(phone)));
            keys.Add(((start + 0.75f * phone.Length) / total, value(phone)));
            start += phone.Length;
        }

        return Along(new Curve([.. keys]));
    }
}
