namespace SirenStreet;

/// <summary>
/// One case card on the board: a blank face while the case is open, a solved face with its clue pictures, a pin
/// that is pushed in, a swing on that pin, and the string that runs on to the next card.
/// </summary>
public sealed class CaseParts : Component
{
    /// <summary>Degrees about the screen's axis at which a card hangs from its pin.</summary>
    public const float RestAngle = -15f;

    private const float SwingAngle = 15f;
    private const float PinGrowth = 1.2f;
    private static readonly Vector2 PinDrop = new(25f, 25f);

    public required SceneObject casePanel;
    public required SceneObject blank;
    public required SceneObject pivot;
    public required SceneObject icon;
    public required Image rope;
    public required SceneObject pin;
    public required SceneObject pinParticle;
    public required SceneObject[] objects;

    public float scaleTime = 0.3f;
    public float ropeDuration = 0.8f;
    public float pinDuration = 0.25f;
    public float pivotDuration = 0.3f;

    public float lerpTimer;

    private Vector2 pinRest;
    private bool hasPinRest;

    public void SetTimeData(float scaleD, float ropeD, float pinD, float pivotD) =>
        (scaleTime, ropeDuration, pinDuration, pivotDuration) = (scaleD, ropeD, pinD, pivotD);

    /// <summary>Everything of a solved card on, or all of it off, leaving neither face to show.</summary>
    public void SetCaseParts(bool value)
    {
        KillAll();
        PutPinBack();
        icon.SetActive(value);
        casePanel.SetActive(value);
        pinParticle.SetActive(value);
        pin.SetActive(value);
        rope.Object.SetActive(value);
        rope.Fill = 1f;
        lerpTimer = value ? 1f : 0f;
        foreach (SceneObject clue in objects)
        {
            clue.SetActive(value);
            clue.LocalScale = Vector3.One;
        }

        blank.Hide();
        Hang();
    }

    public void Finished() => SetCaseParts(true);

    public void CaseSolved(bool isSolved)
    {
        if (isSolved)
            icon.Show();
        else
            blank.Show();
    }

    public void OpenCasePanel(Action<bool>? response)
    {
        Hang();
        casePanel.LocalScale = Vector3.Zero;
        casePanel.Show();
        blank.Hide();
        icon.Show();
        casePanel.TweenScale(1f, scaleTime).Eased(Ease.OutBack).Then(() => response?.Invoke(true));
    }

    public void OpenBlankPanel(Action<bool>? response)
    {
        Hang();
        blank.LocalScale = Vector3.Zero;
        blank.Show();
        blank.TweenScale(1f, scaleTime).Eased(Ease.OutBack).Then(() => response?.Invoke(true));
    }

    /// <summary>The pin comes down from up and to the right, a little large, and lands where it sits.</summary>
    public void SetPin(Action<bool>? response)
    {
        PutPinBack();
        pin.KillTweens();
        pin.Rect.AnchoredPosition = pinRest + PinDrop;
        pin.LocalScale = new Vector3(PinGrowth);
        pin.Show();
        pin.TweenScale(1f, pinDuration);
        pin.TweenAnchored(pinRest, pinDuration).Eased(Ease.OutBack).Then(() =>
        {
            pinParticle.Hide();
            pinParticle.Show();
            response?.Invoke(true);
        });
    }

    public void ClosePin()
    {
        PutPinBack();
        pin.Hide();
    }

    public void SetRopeAndScaleObjects(Action<bool>? response)
    {
        rope.Fill = 0f;
        rope.Object.Show();
        lerpTimer = 0f;
        Tween.Value(() => lerpTimer, 1f, ropeDuration, value => rope.Fill = lerpTimer = value).OwnedBy(rope)
            .Eased(Ease.Linear).Then(() =>
            {
                ScaleObjects(0);
                response?.Invoke(true);
            });
    }

    public void ScaleObjects(int index)
    {
        if (index >= objects.Length)
            return;

        SceneObject clue = objects[index];
        clue.LocalScale = Vector3.Zero;
        clue.Show();
        clue.TweenScale(1f, scaleTime).Eased(Ease.OutBack).Then(() => ScaleObjects(index + 1));
    }

    /// <summary>A swing past upright and back, as a card does that has just been pinned.</summary>
    public void DoPivotMove()
    {
        Hang();
        pivot.TweenLocalEuler(new Vector3(0f, 0f, SwingAngle), pivotDuration).Eased(Ease.OutSine)
            .Then(() => pivot.TweenLocalEuler(Vector3.Zero, pivotDuration).Eased(Ease.InOutSine));
    }

    public void SetCrimeIcons(bool isIcon, bool isBlank)
    {
        blank.SetActive(isBlank);
        icon.SetActive(isIcon);
        if (isBlank)
            DoPivotMove();
    }

    private void Hang()
    {
        pivot.KillTweens();
        pivot.LocalEuler = new Vector3(0f, 0f, RestAngle);
    }

    private void KillAll()
    {
        foreach (SceneObject part in (SceneObject[])[casePanel, blank, pin, rope.Object, .. objects])
            part.KillTweens();
    }

    // A pin that was interrupted on its way down must not keep the spot where it was stopped.
    private void PutPinBack()
    {
        if (!hasPinRest)
            (pinRest, hasPinRest) = (pin.Rect.AnchoredPosition, true);
        pin.KillTweens();
        pin.Rect.AnchoredPosition = pinRest;
        pin.LocalScale = Vector3.One;
    }
}
