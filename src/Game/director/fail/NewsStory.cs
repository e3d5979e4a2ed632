namespace SirenStreet;

/// <summary>How the paper reports one kind of failure: a picture, and the text ids of its headlines.</summary>
public sealed record NewsStory(Sprite Photo, params int[] Headlines);
