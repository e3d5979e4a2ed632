/*
 * Draws the selection ray from the points handed to it: each call of RepositionLines stretches the
 * lines from the start to a spot a little above the given end, where the square also goes.
 * SetLineRends shows or hides lines and square together. SetPlateSquareAnim sizes the square, and
 * isScaled remembers which size was last asked for.
 */
using SirenStreet.NuskInterfaces;

namespace SirenStreet.CarPlateCheck;

/// <summary>The ray as the player sees it: a beam to a targeting square, which grows when it rests on a car.</summary>
public sealed class CastRayLineRendPositioner : Component, ILevelItem
{
    private static readonly Vector3 UpVector = new(0f, 0.25f, 0f);

    public required Line[] pointRenderers;
    public required SceneObject squareSprite;
    public required SceneObject lineRendsHolder;

    private bool isScaled;

    public void OnLevelInit()
    {
        SetPlateSquareAnim(false);
        SetLineRends(true);
    }

    public void OnLevelReset() => SetLineRends(false);

    public void SetLineRends(bool isActive)
    {
        lineRendsHolder.Active = isActive;
        squareSprite.Active = isActive;
    }

    public void SetPlateSquareAnim(bool newState)
    {
        // Asking again for the current size returns here, so a tween under way is not cut short
        // and begun anew.
        if (isScaled == newState)
            return;

        isScaled = newState;
        squareSprite.KillTweens();
        squareSprite.TweenScale(newState ? 1.6f : 1f, 0.2f);
    }

    public void RepositionLines(Vector3 startPos, Vector3 newPosition)
    {
        squareSprite.Position = newPosition + UpVector;
        foreach (Line line in pointRenderers)
            line.Stretch(startPos, newPosition + UpVector);
    }
}
