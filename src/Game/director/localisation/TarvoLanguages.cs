namespace SirenStreet;

/// <summary>The values are stored, and are the order of the settings list.</summary>
public enum TarvoLanguages
{
    English,
    Turkish,
    French,
    Spanish,
    Portuguese,
    Korean,
    Japanese,
    Russian,
    German,
    Italian,
    Polish,
    Dutch,
    Hungarian,
    Czech,
    Arabic,
    Romanian,
    Vietnamese,
    Swedish,
    Indonesian,
    Ukrainian,
    Thai,
    Indian,
    Kazakh,
    Filipino,
    Malaysian,
    Uzbek,
    Hebrew,
    Azerice,
}
