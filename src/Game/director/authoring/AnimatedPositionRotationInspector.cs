/*
 * Turns two poses into one curve per axis for position and for rotation. The result stays in
 * animData, which is replaced at each call of CreateAnimDatas.
 */
namespace SirenStreet;

/// <summary>Makes the curves of a camera's move from its first and last pose.</summary>
public sealed class AnimatedPositionRotationInspector : Component
{
    public Vector3 startPositions;
    public Vector3 endPositions;
    public Vector3 startRotations;
    public Vector3 endRotations;
    public CamAnimationDatas? animData;

    public void CreateAnimDatas() => animData =
        new CamAnimationDatas(Between(startPositions, endPositions), Between(startRotations, endRotations), 0f);

    private static AnimationCurver Between(Vector3 from, Vector3 to) =>
        new(Between(from.X, to.X), Between(from.Y, to.Y), Between(from.Z, to.Z));

    /// <summary>
    /// Time is a fraction of the move: from 2 to 6 gives the keys (0, 2) and (1, 6).
    /// </summary>
    private static Curve Between(float from, float to) => new((0f, from), (1f, to));
}
