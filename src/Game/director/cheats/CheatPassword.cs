using System.Security.Cryptography;

namespace SirenStreet;

/// <summary>The cheat panel's password, of which only a salted hash is ever stored.</summary>
public static class CheatPassword
{
    /// <summary>The setting of the environment that gives one.</summary>
    public const string Setting = "SIRENSTREET_CHEAT_PASSWORD";

    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int Rounds = 100_000;

    public static bool IsSet => DataModel.CheatPassword.Value.Length > 0;

    /// <summary>An empty password changes nothing.</summary>
    public static void Set(string password)
    {
        if (password.Length == 0)
            return;

        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        DataModel.CheatPassword.Value = Convert.ToBase64String([.. salt, .. Hash(password, salt)]);
    }

    /// <summary>While no password is set, nothing matches.</summary>
    public static bool Matches(string attempt)
    {
        byte[] stored = new byte[SaltBytes + HashBytes];
        return Convert.TryFromBase64String(DataModel.CheatPassword, stored, out int length)
            && length == stored.Length
            && CryptographicOperations.FixedTimeEquals(stored.AsSpan(SaltBytes), Hash(attempt, stored[..SaltBytes]));
    }

    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Rounds, HashAlgorithmName.SHA256, HashBytes);
}
