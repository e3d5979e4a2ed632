namespace SirenStreet;

/// <summary>A camera's move: its position and its angles over time.</summary>
public sealed record CamAnimationDatas(AnimationCurver posVal, AnimationCurver rotVal, float movementTime);
