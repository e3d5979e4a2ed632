namespace SirenStreet;

/// <summary>How a kind of case shows on its card and its button, whichever crime it belongs to.</summary>
public sealed record CaseLook(int Title, int PlayLabel, Sprite Icon)
{
    public static CaseLook Of(CaseKind kind) => kind switch
    {
        CaseKind.Outline => new(Texts.ChalkOutline, Texts.Draw, Icons.Pencil),
        CaseKind.Objects => new(Texts.FindTheClues, Texts.Search, Icons.Magnifier),
        CaseKind.Weapon => new(Texts.MurderWeapon, Texts.XRay, Icons.XRay),
        CaseKind.Prints => new(Texts.Fingerprints, Texts.Match, Icons.Fingerprint),
        _ => new(Texts.Questioning, Texts.Ask, Icons.Speech),
    };
}
