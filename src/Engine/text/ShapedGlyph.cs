namespace SirenStreet.Engine;

/// <summary>A glyph, or without a face an inline picture or a line feed. Lengths are shares of the text size.</summary>
/// <param name="Index">The first character of the cluster that the glyph belongs to.</param>
internal readonly record struct ShapedGlyph(FontFace? Face, ushort Id, int Index, float Advance, Vector2 Offset);
