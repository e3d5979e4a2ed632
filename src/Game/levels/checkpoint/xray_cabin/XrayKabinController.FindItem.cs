namespace SirenStreet;

public sealed partial class XrayKabinController
{
    /// <summary>What a passenger can carry through the body scanner. Which are harmful is set per item.</summary>
    public enum FindItem
    {
        Emzik,
        HesapMakinesi,
        Hamburger,
        Ruj,
        Muz,
        Pizza,
        Domates,
        Kupa,
        Tren,
        Yuzuk,
        Kilic,
        Balta,
        Bomba,
        Bicak,
        Tabanca,
        Keles,
        ElBombasi,
        Testere,
    }
}
