namespace SirenStreet.XrayBaggage;

/// <param name="baggageIndex">Which bag the traveller carries.</param>
/// <param name="baggageUIIndex">Which x-ray picture, and list of contents, the bag shows.</param>
public sealed record XrayLevelItems(int baggageIndex, int baggageUIIndex);
