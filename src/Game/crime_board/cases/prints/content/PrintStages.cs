using static SirenStreet.FingerPrintManager;

namespace SirenStreet;

/// <summary>The fingerprint case of each crime. The wrong cards borrow the faces after the first.</summary>
public static class PrintStages
{
    public static readonly CheckStage[] All =
    [
        // The last slice: Gina's whorl is on the rolling pin.
        new(AvatarType.Icon1, FingerPrintType.Icon2,
            avatarTypes: [AvatarType.Icon1, AvatarType.Icon3, AvatarType.Icon5, AvatarType.Icon4, AvatarType.Icon2],
            fingerTypes: [FingerPrintType.Icon1, FingerPrintType.Icon2, FingerPrintType.Icon3, FingerPrintType.Icon4]),

        // Curtain call: Vera's double loop is on the candlestick.
        new(AvatarType.Icon2, FingerPrintType.Icon4,
            avatarTypes: [AvatarType.Icon2, AvatarType.Icon4, AvatarType.Icon1, AvatarType.Icon5, AvatarType.Icon3],
            fingerTypes: [FingerPrintType.Icon1, FingerPrintType.Icon2, FingerPrintType.Icon3, FingerPrintType.Icon4]),
    ];

    /// <summary>Rows that the portraits are cut into: hair, eyes, nose and mouth, chin and collar.</summary>
    public const int Rows = 4;
}
