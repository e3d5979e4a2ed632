/*
 * Raises and lowers the player by sliding coverTransform between standY and coverY. Firing stands
 * the arm up, and lifting the finger ducks it again after a short delay. Walking between stops
 * suspends both, because isStand is false on the way although the view is at standing height.
 */
namespace SirenStreet.Rescue;

public sealed partial class ArmHandler
{
    private bool HasCover => pathController?.HasPointCover() == true;

    public void TakeCoverAnimation()
    {
        if (!HasCover || !isStand)
            return;

        isCover = true;
        playerRotator?.PlayerCover();
        (isStand, isStandAndCanFire) = (false, false);
        MoveHeight(coverY, CoverSeconds);
    }

    /// <summary>Stands up from cover. Shots follow once the arm is up.</summary>
    public void UnTakeCoverAnimation()
    {
        if (isStand)
            return;

        isStand = true;
        playerRotator?.PlayerUnCover();
        // Stays false until the rise ends, so the WeaponFire call that started it does not shoot;
        // a later one does.
        isStandAndCanFire = false;
        isCover = false;
        MoveHeight(standY, StandSeconds).Then(() => isStandAndCanFire = true);
    }

    /// <summary>The finger is lifted: duck again after a moment, where there is cover.</summary>
    public void TakeCoverForced()
    {
        activeWeapon?.StopSound();
        if (!HasCover || !isStand)
            return;

        // Restarting the delay leaves one pending duck, and TakeCoverAnimation tests cover and
        // stance again when it comes due.
        pendingDuck?.Stop();
        pendingDuck = After(coverCoolDown, TakeCoverAnimation);
    }

    public void OnStartMovingPoint()
    {
        activeWeapon?.StopSound();
        (movingInPoint, isStand, isRunning) = (true, false, true);
        MoveHeight(standY, MoveHeightSeconds);
    }

    public void OnCompletedMovingPoint() => (isRunning, movingInPoint) = (false, false);

    public void MovingFromPointToPoint()
    {
        (isStand, isStandAndCanFire, isCover) = (true, true, false);
        MoveHeight(standY, MoveHeightSeconds);
    }

    private Tween MoveHeight(float height, float seconds)
    {
        coverTween?.Kill();
        return coverTween = coverTransform.TweenLocalPosition(Axis.Y, height, seconds).Eased(Ease.OutCubic);
    }
}
