namespace SirenStreet;

/// <summary>The brush at rest ("BrushIdle"), or flicking to and fro as it dusts ("BrushMoving").</summary>
public sealed class BrushWiggle : Component
{
    private const float FlickDegrees = 14f;
    private const float FlickSeconds = 0.12f;

    /// <summary>The bristles' end of the brush, which turns about the handle.</summary>
    public required SceneObject head;

    public void Play(string state)
    {
        head.KillTweens();
        head.LocalEuler = Vector3.Zero;
        if (state == Cb_MurderWeaponFingerPrintController.BrushMoving)
        {
            head.LocalEuler = new Vector3(0f, 0f, -FlickDegrees);
            head.TweenLocalEuler(new Vector3(0f, 0f, FlickDegrees), FlickSeconds).Eased(Ease.InOutSine)
                .Forever(Repeat.BackAndForth);
        }
        else if (state != Cb_MurderWeaponFingerPrintController.BrushIdle)
        {
            Log.Error($"{Object.Name} has no state called {state}.");
        }
    }
}
