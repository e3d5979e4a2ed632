namespace SirenStreet.Engine;

/// <param name="Origin">On the baseline, from the top left corner of the text.</param>
internal readonly record struct PlacedGlyph(
    FontFace? Face, ushort Id, Vector2 Origin, float Size, TextStyle Style, int Index);
