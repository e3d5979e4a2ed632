namespace SirenStreet.CarCops;

/// <summary>One driver at the checkpoint: what his licence says, and whether it tells the truth.</summary>
/// <param name="isFaceMatching">The licence's photo is of the man at the wheel.</param>
/// <param name="isPlateMatching">The licence's plate is the car's.</param>
/// <param name="isBaggageWarning">The trunk holds something wrong.</param>
public sealed record CarCopsDataSO(
    string charName,
    Sprite characterFace,
    bool isFaceMatching,
    int speechLocalizationID,
    string carPlate,
    bool isPlateMatching,
    bool isBaggageWarning);
