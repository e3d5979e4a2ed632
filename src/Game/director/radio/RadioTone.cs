namespace SirenStreet;

/// <summary>How the radio says one kind of thing: the bubble's colour and mark, and its lines' text ids.</summary>
public sealed record RadioTone(Color Color, Sprite Mark, params int[] Lines);
