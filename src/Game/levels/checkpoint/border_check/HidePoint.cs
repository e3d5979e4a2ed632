namespace SirenStreet;

/// <summary>Where in a car the goods are hidden.</summary>
public enum HidePoint
{
    /// <summary>Door panel.</summary>
    KapiSaci,

    /// <summary>Mirror cover.</summary>
    AynaKapagi,

    /// <summary>Tyre.</summary>
    Lastik,

    /// <summary>Bonnet.</summary>
    Kaput,

    /// <summary>Mudguard.</summary>
    Camurluk,

    /// <summary>Dashboard.</summary>
    Gogus,

    /// <summary>Gear stick.</summary>
    Vites,

    /// <summary>Steering wheel.</summary>
    Direksiyon,

    /// <summary>Rear vent.</summary>
    ArkaHavalandirma,

    /// <summary>Seat.</summary>
    Koltuk,

    /// <summary>Exhaust.</summary>
    Egzos,
}
