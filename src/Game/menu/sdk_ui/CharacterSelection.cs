namespace SirenStreet.TarvoSDK.UI;

/// <summary>A choice between two characters: the one picked steps forward, the other steps back.</summary>
public sealed class CharacterSelection : Component
{
    public const string WalkIn = "WalkIn";
    public const string WalkOut = "WalkOut";
    public const string Win = "Win";

    private const float WinFade = 0.1f;

    public float moveTime = 0.6f;
    public float doneWaitTime = 1f;
    public required MovePosses[] movePosses;

    /// <summary>The two characters, whose objects are moved.</summary>
    public required Animator[] animators;

    public Particles? particle;
    public SceneObject[] selectionGlow = [];
    public SceneObject[] selectionButtons = [];
    public required SceneObject doneButton;

    public int selectedValue;

    /// <summary>The character that stepped forward last, or -1.</summary>
    public int stepped = -1;

    public void StartSelection()
    {
        this.Show();
        doneButton.Hide();
        selectionGlow.SetActive(false);
    }

    public void SelectCharButtonEvent(int value)
    {
        selectionGlow.ShowOnly(value);
        selectedValue = value;
        doneButton.Show();
        Walk(value);
    }

    public void SelectionEndedButtonEvent() => Run(EndSelection());

    public void SelectionDone() { }

    private void Walk(int value)
    {
        animators[value].CrossFade(WalkIn, WinFade);
        animators[value].TweenLocalPosition(movePosses[value].moveForward, moveTime);
        if (stepped != -1)
        {
            int other = 1 - value;
            animators[other].CrossFade(WalkOut, WinFade);
            animators[other].TweenLocalPosition(movePosses[other].moveBackward, moveTime);
        }

        stepped = value;
    }

    private IEnumerator<Wait> EndSelection()
    {
        doneButton.Hide();
        particle?.Play();
        selectionButtons.SetActive(false);
        DataModel.CharacterSelectionEnded.Value = true;
        DataModel.SelectedCharacter.Value = selectedValue;
        animators[selectedValue].CrossFade(Win, WinFade);
        yield return Wait.Seconds(doneWaitTime);
    }

    /// <summary>Where a character stands when it steps back and when it steps forward.</summary>
    public sealed record MovePosses(string name, Vector3 moveBackward, Vector3 moveForward);
}
