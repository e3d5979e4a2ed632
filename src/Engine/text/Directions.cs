namespace SirenStreet.Engine;

/// <summary>
/// Works out which way each character runs: an even level is left to right and an odd one right to left. It follows
/// the Unicode rules for letters, numbers, brackets and spaces, and knows no explicit embeddings.
/// </summary>
internal static class Directions
{
    private const char LeftToRightMark = '\u200E', RightToLeftMark = '\u200F';

    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Fills in the levels, and returns whether the text as a whole runs from right to left.</summary>
    public static bool Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        Span<Kind> kinds = text.Length <= 1024 ? stackalloc Kind[text.Length] : new Kind[text.Length];
        for (int i = 0; i < text.Length; i++)
            kinds[i] = KindOf(text[i]) ?? (i > 0 ? kinds[i - 1] : Kind.Neutral);

        levels.Clear();
        if (!kinds.Contains(Kind.Right))
            return false;

        int firstLeft = kinds.IndexOf(Kind.Left);
        Kind overall = firstLeft >= 0 && firstLeft < kinds.IndexOf(Kind.Right) ? Kind.Left : Kind.Right;
        JoinNumbers(text, kinds, overall);
        PairBrackets(text, kinds, overall);
        ResolveNeutrals(kinds, overall);
        for (int i = 0; i < text.Length; i++)
            levels[i] = (byte)(kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Left && overall == Kind.Left ? 0 : 2);
        return overall == Kind.Right;
    }

    /// <summary>Turns one line from reading order into the order in which it stands, left to right.</summary>
    public static void Reorder(Span<ShapedGlyph> line, ReadOnlySpan<byte> levels)
    {
        for (int level = 2; level >= 1; level--)
        {
            for (int start = 0; start < line.Length; start++)
            {
                int end = start;
                while (end < line.Length && levels[line[end].Index] >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    /// <summary>Null for a mark, which goes the way of its letter.</summary>
    private static Kind? KindOf(char character)
    {
        if (character is LeftToRightMark or RightToLeftMark)
            return character == LeftToRightMark ? Kind.Left : Kind.Right;
        if (Scripts.Clings(character))
            return null;
        if (char.IsDigit(character))
            return Kind.Number;
        if (Scripts.Of(character) is Script.Hebrew or Script.Arabic && character is not ('،' or '٪' or '٫' or '٬'))
            return Kind.Right;
        return char.IsLetter(character) ? Kind.Left : Kind.Neutral;
    }

    // "1,250", "3/5", "+20" and "50%" each stay in one piece, and a number after a Latin word goes with that word.
    private static void JoinNumbers(ReadOnlySpan<char> text, Span<Kind> kinds, Kind overall)
    {
        Kind lastLetter = overall;
        for (int i = 0; i < text.Length; i++)
        {
            bool afterDigit = i > 0 && char.IsDigit(text[i - 1]);
            bool beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            bool isUnit = "%٪#°$€£¥₪".Contains(text[i]);
            bool isSign = text[i] is '+' or '-' && (i == 0 || !char.IsLetter(text[i - 1]));
            bool isSeparator = afterDigit && ".,:/٫٬".Contains(text[i]);
            if (afterDigit && isUnit || beforeDigit && (isUnit || isSign || isSeparator))
                kinds[i] = Kind.Number;

            if (text[i] == '\n')
                kinds[i] = overall;
            if (kinds[i] is Kind.Left or Kind.Right)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.Left)
                kinds[i] = Kind.Left;
        }
    }

    // Both brackets of a pair must run the same way, or they would face the same way.
    private static void PairBrackets(ReadOnlySpan<char> text, Span<Kind> kinds, Kind overall)
    {
        for (int open = 0; open < text.Length; open++)
        {
            int length = text[open] == '(' ? text[open..].IndexOf(')') : -1;
            if (length < 0)
                continue;

            int letter = kinds[..open].LastIndexOfAny(Kind.Left, Kind.Right);
            bool isOwnWay = kinds.Slice(open, length).Contains(overall) || letter < 0;
            kinds[open] = kinds[open + length] = isOwnWay ? overall : kinds[letter];
        }
    }

    private static void ResolveNeutrals(Span<Kind> kinds, Kind overall)
    {
        for (int start = 0; start < kinds.Length; start++)
        {
            int end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;

            Kind before = start == 0 ? overall : Pull(kinds[start - 1]);
            Kind after = end == kinds.Length ? overall : Pull(kinds[end]);
            kinds[start..end].Fill(before == after ? before : overall);
            start = end;
        }

        static Kind Pull(Kind kind) => kind == Kind.Number ? Kind.Right : kind;
    }
}
