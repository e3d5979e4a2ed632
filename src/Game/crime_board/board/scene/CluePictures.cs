namespace SirenStreet;

/// <summary>The pictures that a solved case card shows beside it, by kind of case and crime.</summary>
public static class CluePictures
{
    private static readonly Vector2 FromAbove = new(62f, 20f);

    public static Sprite[] For(CaseKind kind, int variant) => kind switch
    {
        CaseKind.Outline => [BoardArt.Chalk],
        CaseKind.Objects => [.. Clues.Of(variant).Select(clue => Pictures.Of(clue.Mesh!, FromAbove))],
        CaseKind.Weapon =>
            [Pictures.Of((variant % 2 == 0 ? KitchenProps.RollingPin() : TheatreProps.Candlestick()).Mesh!)],
        CaseKind.Prints => [Icons.Fingerprint],
        _ => [Icons.Cuffs],
    };
}
