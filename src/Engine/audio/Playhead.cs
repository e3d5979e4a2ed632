namespace SirenStreet.Engine;

/// <summary>One play of a sound, as far as the mixer has got with it.</summary>
internal struct Playhead(Sound? sound)
{
    // A change of volume is spread over up to 8 ms; a jump would click.
    private const float GainPerSample = 1f / (0.008f * Mixer.SampleRate);

    private Sound? sound = sound;
    private double position;
    private float gain;
    private bool hasBegun;

    public readonly bool IsOver => sound is null;

    public readonly bool IsAudible => !IsOver && gain > 0f;

    public void MixInto(Span<float> output, float volume, float pitch, bool loops)
    {
        // A sound that is not ready starts a moment late, rather than holding up the frame.
        if (sound is not { IsMade: true })
        {
            sound?.Hurry();
            return;
        }

        if (sound.Fault is { } fault)
            Log.Error("A sound could not be made", fault);
        sound.Fault = null;

        ReadOnlySpan<short> samples = sound.Samples;

        // A loop begins in mid-wave, so it is faded in. Anything else keeps its sharp attack.
        if (!hasBegun)
            (gain, hasBegun) = (loops ? 0f : volume, true);
        for (int i = 0; i < output.Length && !IsOver; i++)
        {
            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : samples[0];
            gain = Maths.MoveTowards(gain, volume, GainPerSample);
            output[i] += gain * Sound.Step * float.Lerp(samples[index], next, (float)(position - index));

            position += pitch;
            if (position >= samples.Length)
                (position, sound) = (position % samples.Length, loops ? sound : null);
        }
    }
}
