namespace SirenStreet.EPassportLevel;

/// <summary>What a row of the passport says.</summary>
public enum PassportInfoType
{
    None = 0,
    Name = 1,
    Nationality = 2,
    Age = 3,
}
