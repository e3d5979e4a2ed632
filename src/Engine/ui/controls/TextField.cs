using System.Globalization;
using System.Text;

namespace SirenStreet.Engine;

/// <summary>One line of text entry. A click gives it the keyboard; Enter or a press elsewhere takes it away.</summary>
public sealed class TextField : Control
{
    private const char MaskDot = '•';

    private readonly Action<string> listener;

    public TextField() => listener = Type;

    /// <summary>Also raised when code sets another text.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the keyboard, by Enter or by a press elsewhere.</summary>
    public event Action<string>? Finished;

    /// <summary>Shows the text. Tags that are typed stay plain text.</summary>
    public Label? Label { get; set => Change(ref field, value); }

    /// <summary>Shown while there is no text.</summary>
    public ISceneNode? Placeholder { get; set => Change(ref field, value); }

    /// <summary>Shows a dot for each character.</summary>
    public bool Masked { get; set => Change(ref field, value); }

    /// <summary>How many characters can be typed.</summary>
    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            Change(ref field, value);
            Log.Guard(Changed, value);
        }
    } = "";

    public bool HasKeyboard => Keyboard.Listener == listener;

    public void TakeKeyboard() => Keyboard.Listener = listener;

    protected internal override void OnClick() => TakeKeyboard();

    protected override void OnUpdate()
    {
        if (HasKeyboard && (!Interactable || Pointer.Pressed && !IsPressed))
            Finish();
        Label?.ShowsCaret = HasKeyboard && Time.Unscaled % 1f < 0.6f;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Label?.ShowsCaret = false;
        if (HasKeyboard)
            Keyboard.Listener = null;
    }

    private static int LengthOf(string text) => new StringInfo(text).LengthInTextElements;

    private void Type(string typed)
    {
        foreach (Rune key in typed.EnumerateRunes())
        {
            if (key.Value == Keyboard.Enter)
            {
                Finish();
                Log.Guard(Submitted, Text);
                return;
            }

            if (key.Value == Keyboard.Backspace && Text.Length > 0)
                Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
            else if (!Rune.IsControl(key) && LengthOf(Text + key) <= MaxLength)
                Text += key;
        }
    }

    private void Finish()
    {
        Keyboard.Listener = null;
        Log.Guard(Finished, Text);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Placeholder?.SetActive(Text.Length == 0);
        if (Label is null)
            return;

        (Label.IsPlain, Label.Wraps) = (true, false);
        Label.Text = Masked ? new string(MaskDot, LengthOf(Text)) : Text;
    }
}
