namespace SirenStreet.Engine;

/// <param name="Then">The state that follows when the clip has played through.</param>
/// <param name="SpeedParameter">A parameter that multiplies <paramref name="Speed"/>.</param>
internal sealed record AnimatorState(
    string Name, Clip Clip, int Layer, string? Then, float Speed, string? SpeedParameter);
