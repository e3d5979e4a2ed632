namespace SirenStreet.Tests;

public sealed class CaseCatalogueTests
{
    // The board finds a case's level by its kind, so a line too many or too few plays the wrong case.
    [Fact]
    public void HoldsOneCaseForEachKindInItsOrder() => Assert.Equal(
        ["Chalk outline", "Object find", "Murder weapon", "Fingerprints", "Questioning"],
        Enum.GetValues<CaseKind>().Select(kind => CaseCatalogue.Standard[kind].Name));
}
