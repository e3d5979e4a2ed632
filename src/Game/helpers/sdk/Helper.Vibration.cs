namespace SirenStreet.TarvoSDK;

public static partial class Helper
{
    // A tick of eighteen frames must be over after eighteen frames, whatever the rounding.
    private const float TickTolerance = Time.FrameLength / 10f;

    private static World? tickingIn;
    private static float tickEnd;

    private static bool isNextVibrateReady => tickingIn != World.Current || Time.Now >= tickEnd - TickTolerance;

    public static void Vibrate(VibrationType vibrationType)
    {
        if (DataModel.IsVibrationOpen && PulseOf(vibrationType) is { } pulse)
            App.Host.Haptics.Play(pulse);
    }

    /// <summary>
    /// For effects that fire on every frame: at most one pulse a tick, among all callers. The tick runs on game
    /// time, so it ends even if the caller is switched off meanwhile.
    /// </summary>
    public static void VibrateSeries(Component clasim, VibrationType vibrationType, float tickDuration = 0.3f)
    {
        if (!DataModel.IsVibrationOpen || !isNextVibrateReady)
            return;

        (tickingIn, tickEnd) = (World.Current, Time.Now + tickDuration);
        Vibrate(vibrationType);
    }

    private static Haptics.Pulse? PulseOf(VibrationType type) => type switch
    {
        VibrationType.Light or VibrationType.Click => Haptics.Pulse.Light,
        VibrationType.Medium => Haptics.Pulse.Medium,
        VibrationType.Hard => Haptics.Pulse.Heavy,
        VibrationType.Success => Haptics.Pulse.Success,
        VibrationType.Fail => Haptics.Pulse.Failure,
        _ => null,
    };
}
