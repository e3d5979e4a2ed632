using System.Globalization;

namespace SirenStreet;

/// <summary>A whole number that the cheat panel can set, from 0 up to a limit.</summary>
public sealed record CheatEntry(string Name, Sprite Icon, Func<int> Read, Action<int> Write, int Most = 999_999_999)
{
    /// <summary>What is no number counts as 0. A number out of range is refused with a toast.</summary>
    public void Enter(string text)
    {
        _ = BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out BigInteger number);
        if (number < 0 || number > Most)
            InGameNotiManager.instance.ShowMessage($"{Name} goes from 0 to {Most}");
        else
            Write((int)number);
    }
}
