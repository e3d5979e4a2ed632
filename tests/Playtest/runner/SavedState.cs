using System.Globalization;

namespace SirenStreet.Playtest;

/// <summary>What a career must never lose: the purse, the level, the experience and what is owned.</summary>
public sealed record SavedState(int Gold, int Diamonds, int Level, float XP, string Owned)
{
    public static SavedState Now => new(DataModel.GoldCount, DataModel.DiamondCount, DataModel.CurrentLevel,
        DataModel.XP, string.Concat(DataModel.InventoryStates.Value.SelectMany(tab => tab).Select(Mark)));

    public override string ToString() =>
        string.Join(' ', Gold, Diamonds, Level, XP.ToString("R", CultureInfo.InvariantCulture), Owned);

    public static SavedState Parse(string text)
    {
        string[] words = text.Split(' ');
        return new(Whole(words[0]), Whole(words[1]), Whole(words[2]),
            float.Parse(words[3], CultureInfo.InvariantCulture), words[4]);
    }

    /// <summary>
    /// What stands in the save after the game was killed, held to the last state that it was seen to have saved. The
    /// kill may fall in the middle of the next frame, so that frame's progress may be there too, but never a loss.
    /// </summary>
    public string? Fault(SavedState found)
    {
        if (found == this)
            return null;
        if (found.Gold < 0 || found.Diamonds < 0)
            return $"a purse below nothing: {found}";
        if (found.Level < Level || found.Level > Level + 1)
            return $"level {found.Level} where {Level} was saved";
        if (found.XP < XP)
            return $"{found.XP} XP where {XP} were saved";
        if (found.Owned.Length != Owned.Length || Owned.Where((mark, i) => mark == '1' && found.Owned[i] != '1').Any())
            return $"owned items {found.Owned} where {Owned} were saved";

        // Gold and diamonds move either way in a frame, by a reward or by a purchase.
        return null;
    }

    private static char Mark(bool owned) => owned ? '1' : '0';

    private static int Whole(string word) => int.Parse(word, CultureInfo.InvariantCulture);
}
