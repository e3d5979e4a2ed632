namespace SirenStreet;

/// <summary>How the radio says one kind of thing: the bubble's colour and mark, and the text ids of its lines.</summary>
public sealed record RadioTone(Color Color, Sprite Mark, params int[] Lines);
