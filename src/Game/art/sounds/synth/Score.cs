namespace SirenStreet.Art;

/// <summary>Plays written lines in steps of equal length. Bar lines, "|", are only for the reader.</summary>
internal sealed class Score(float stepSeconds)
{
    private const string Scale = "C.D.EF.G.A.B";
    private const float ConcertA = 440f;
    private const int ConcertANumber = 57;

    /// <summary>A word a step: a note (F#4, Bb2), a chord (C4+E4+G4), "-" to hold it or "." to rest.</summary>
    public Wave Play(Func<float, float, Wave> instrument, string line)
    {
        string[] steps = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        Dictionary<(string, int), Wave> played = [];
        List<(float, Wave)> notes = [];
        for (int step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "." or "-")
                continue;

            int length = 1 + steps.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (string note in steps[step].Split('+'))
            {
                if (!played.TryGetValue((note, length), out Wave? wave))
                    wave = played[(note, length)] = instrument(length * stepSeconds, Hertz(note));
                notes.Add((step * stepSeconds, wave));
            }
        }

        return Wave.Sum(notes).Normalised();
    }

    /// <summary>A letter a step, repeated: "X" is a hard hit, "x" a soft one and "." a rest.</summary>
    public Wave Beat(Wave drum, string pattern, int times)
    {
        Wave soft = 0.45f * drum;
        string steps = string.Concat(Enumerable.Repeat(pattern.Replace("|", ""), times));
        return Wave.Sum([.. steps.Index().Where(step => step.Item != '.')
            .Select(step => (step.Index * stepSeconds, step.Item == 'X' ? drum : soft))]);
    }

    private static float Hertz(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int number = Scale.IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        return ConcertA * MathF.Pow(2f, (number - ConcertANumber) / 12f);
    }
}
