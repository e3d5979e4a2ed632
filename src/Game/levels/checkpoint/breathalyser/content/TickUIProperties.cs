namespace SirenStreet;

/// <summary>One decision's mark at the top of the screen: a coloured disc with a sign on it.</summary>
public sealed record TickUIProperties(Image colorImg, Image sign);
