/*
 * Carries a font index and a legacy flag, compared by value.
 */
namespace SirenStreet;

public sealed record FontChangeData(int whichFontIndex, bool isLegacy);
