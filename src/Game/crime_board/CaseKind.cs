namespace SirenStreet;

/// <summary>The five kinds of case, in the order in which every crime plays them.</summary>
public enum CaseKind
{
    Outline,
    Objects,
    Weapon,
    Prints,
    Questioning,
}
