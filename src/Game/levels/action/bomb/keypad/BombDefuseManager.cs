/*
 * Runs the keypad on the back of the board. OnUpdate finds the key under the pointer and passes
 * its number to KeyPressed, which edits the entry and calls CheckCode at the fourth digit or on
 * Enter. CheckCode reports to RopeGameManager or starts the shake, whose end calls
 * ResetAfterWrong. SetBombDefuse must come first, as it picks the code.
 */
namespace SirenStreet.BombDefuseLevel;

/// <summary>The keypad: four digits make the bomb safe, and the fourth wrong code sets it off.</summary>
public sealed class BombDefuseManager : Component
{
    public const string KeyTag = "Button";
    public const float KeyScale = 100f;

    private const int Digits = 4;
    private const int WrongCodesToFail = 4;
    private const char Blank = '*';
    private const float PressedKeyScale = 90f;
    private const float PressSeconds = 0.15f;
    private const float Reach = 200f;

    public required Camera cam;
    public required string[] passwords;
    public required Label frontText;
    public required Label passwordText;

    /// <summary>Its "Shake" ends in <see cref="ResetAfterWrong"/>.</summary>
    public required Animator display;

    private readonly char[] enteredPassword = new char[Digits];
    private string currentPassword = "";
    private int currentCounter;
    private int wrongCount;

    public void SetBombDefuse()
    {
        passwordText.Text = currentPassword = Chance.Pick(passwords);
        wrongCount = 0;
        ResetAfterWrong();
    }

    /// <summary>
    /// Clears the entry but not wrongCount, which runs on until the next SetBombDefuse.
    /// </summary>
    public void ResetAfterWrong()
    {
        Array.Fill(enteredPassword, Blank);
        currentCounter = 0;
        (frontText.Text, frontText.Color) = (new string(enteredPassword), Color.White);
    }

    public void KeyPressed(int id)
    {
        if (!RopeGameManager.instance.IsThatState(RopeGameState.Defuse))
            return;

        SoundManager.instance.Play(WhichSound.BombButton);
        Helper.Vibrate(VibrationType.Light);
        // Delete on an empty entry falls through and changes nothing. With two digits in, it
        // blanks index 1, where the next digit then goes.
        if (id == BombButton.Delete && currentCounter > 0)
            enteredPassword[--currentCounter] = Blank;
        else if (id >= 0)
            enteredPassword[currentCounter++] = (char)('0' + id);

        frontText.Text = new string(enteredPassword);
        // Enter before the fourth digit counts as a wrong code, because the blanks still in the
        // text match no digit.
        if (id == BombButton.Enter || currentCounter == Digits)
            CheckCode();
    }

    protected override void OnUpdate()
    {
        if (!Pointer.Pressed
            || Physics.CastRay(cam.ScreenToRay(Pointer.Position), Reach)?.Object is not { Tag: KeyTag } key)
            return;

        KeyPressed(key.Get<BombButton>().id);
        // Without this, a second tap during the press would leave two tweens pulling at one scale.
        key.KillTweens();
        key.TweenScale(PressedKeyScale, PressSeconds).Then(() => key.TweenScale(KeyScale, PressSeconds));
    }

    private void CheckCode()
    {
        if (frontText.Text == currentPassword)
        {
            frontText.Color = Color.Hex(0x4DFF6A);
            RopeGameManager.instance.GameFinished();
            return;
        }

        display.Replay("Shake");
        (frontText.Color, currentCounter) = (Palette.Red, 0);
        if (++wrongCount == WrongCodesToFail)
            RopeGameManager.instance.GameFailed();
    }
}
