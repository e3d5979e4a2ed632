using static SirenStreet.CaptainPose;

namespace SirenStreet;

/// <summary>What the captain says when a main level is first entered.</summary>
public static class LevelIntros
{
    private static readonly CaptainData[][] ByLevel =
    [
        [new(Texts.IntroStreetBeat, Default, -475f)],
        [new(Texts.IntroPullOver, FoldArms, -475f)],
        [new(Texts.IntroBorder, FoldArms, -450f), new(Texts.IntroBorderSearch, Invest, -450f)],
        [new(Texts.IntroBreathalyser, Default, -460f)],
        [new(Texts.IntroCarTicket, OnRadio, -460f)],
        [new(Texts.IntroXRayCabin, Invest, -460f)],
        [new(Texts.IntroXRayBaggage, Thinking, -460f)],
        [new(Texts.IntroPlateCheck, AngyrWithHand, -460f), new(Texts.IntroPlateCheckHow, CircleOk, -460f)],
    ];

    public static CaptainData[] Of(int levelIndex) => ByLevel.ElementAtOrDefault(levelIndex) ?? [];
}
