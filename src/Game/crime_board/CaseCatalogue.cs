namespace SirenStreet;

/// <summary>The case levels, one for each <see cref="CaseKind"/>. The analytics know a case by this name.</summary>
public sealed record CaseCatalogue(LevelEntry[] Cases)
{
    public static readonly CaseCatalogue Standard = new(
    [
        new("Chalk outline", OutlineScene.Build),
        new("Object find", ObjectFindScene.Build),
        new("Murder weapon", WeaponScene.Build),
        new("Fingerprints", PrintsScene.Build),
        new("Questioning", QuestioningScene.Build),
    ]);

    public LevelEntry this[CaseKind kind] => Cases[(int)kind];
}
