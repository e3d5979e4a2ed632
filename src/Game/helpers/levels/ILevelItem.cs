namespace SirenStreet.NuskInterfaces;

/// <summary>A part of a street or traffic level. The root calls its parts in their listed order.</summary>
public interface ILevelItem
{
    /// <summary>Sets the part up for a new play of its level.</summary>
    void OnLevelInit();

    /// <summary>Returns the part to how it was before play.</summary>
    void OnLevelReset();
}
