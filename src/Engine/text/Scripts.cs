using System.Globalization;

namespace SirenStreet.Engine;

internal static class Scripts
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst = "、。，．・：；？！ー〜）」』】〕…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;?!)%";
    private const string NeverLast = "（「『【〔(";
    private const string ThaiVowelsBefore = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆฯ์";

    public static Script Of(int character) => character switch
    {
        >= 0x0590 and <= 0x05FF or >= 0xFB1D and <= 0xFB4F => Script.Hebrew,
        >= 0x0600 and <= 0x06FF or >= 0x0750 and <= 0x077F => Script.Arabic,
        >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC => Script.Arabic,
        >= 0x0900 and <= 0x097F => Script.Devanagari,
        >= 0x0E00 and <= 0x0E7F => Script.Thai,
        >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xAC00 and <= 0xD7AF => Script.Korean,
        >= 0x3000 and <= 0x30FF or >= 0x3400 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF => Script.Japanese,
        _ => Script.Western,
    };

    /// <summary>Marks and joiners belong to the character before them, and must come from the same font.</summary>
    public static bool Clings(char character) => char.IsLowSurrogate(character)
        || char.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;

    /// <summary>Whether a line may end just before the character at <paramref name="index"/>.</summary>
    public static bool MayBreak(ReadOnlySpan<char> text, int index)
    {
        (char before, char after) = (text[index - 1], text[index]);
        if (after == ' ' || Clings(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (before is ' ' or ZeroWidthSpace || before == '-' && char.IsLetter(after))
            return true;
        if (Of(before) == Script.Japanese || Of(after) == Script.Japanese)
            return true;

        // Finding Thai words takes a dictionary. These places at least never split a syllable.
        return Of(before) == Script.Thai && Of(after) == Script.Thai && after is not ('ๆ' or 'ฯ')
            && (ThaiVowelsBefore.Contains(after) || ThaiSyllableEnds.Contains(before) || StartsSyllable(text[index..]))
            && !ThaiVowelsBefore.Contains(before);
    }

    // A consonant that carries a vowel, unless it could be the second of a pair or follow a silent lead.
    private static bool StartsSyllable(ReadOnlySpan<char> text) =>
        text is [>= 'ก' and <= 'ฮ', 'ั' or 'า' or 'ำ' or 'ิ' or 'ี' or 'ึ' or 'ื' or 'ุ' or 'ู', ..]
        && !"รลวนมยญง".Contains(text[0]);
}
