namespace SirenStreet.Engine;

/// <summary>All that a text's layout depends on besides the text. A width or height of 0 is no limit.</summary>
internal readonly record struct TextFrame(Vector2 Room, float Size, float MinSize, bool Wraps, float Align);
