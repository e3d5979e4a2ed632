using System.Text;

namespace SirenStreet;

/// <summary>
/// Types a message out. The label holds all of it from the start and only uncovers it, so no word jumps to another
/// line and joined scripts keep their shapes.
/// </summary>
public sealed class Typewriter : Component
{
    private const int charLimit = 21;
    private const float delayTimeBetweenChar = 0.02f;

    public required Label messageBox;

    /// <summary>Shown once the message is complete.</summary>
    public required SceneObject continueMark;

    private float nextCharTimer;

    public bool IsTyping { get; private set; }

    /// <summary>Breaks lines between words, so that each stays below a number of characters.</summary>
    public static string Wrap(string text, int limit)
    {
        var wrapped = new StringBuilder();
        int lineLength = 0;
        foreach (string word in text.Split(' '))
        {
            if (lineLength > 0 && lineLength + word.Length + 1 >= limit)
                (wrapped[^1], lineLength) = ('\n', 0);
            wrapped.Append(word).Append(' ');
            lineLength += word.Length + 1;
        }

        return wrapped.ToString().TrimEnd();
    }

    /// <summary>Empties the bubble and makes a message ready.</summary>
    public void Load(string message)
    {
        (IsTyping, nextCharTimer, messageBox.Revealed) = (false, 0f, 0);
        continueMark.Hide();
        (messageBox.Text, messageBox.Wraps) = (Wrap(message, charLimit), false);

        // Counting characters fails wide scripts and those without spaces. The label breaks those by measure.
        if (messageBox.FittedSize < messageBox.Size)
            (messageBox.Text, messageBox.Wraps) = (message, true);
    }

    public void Begin() => IsTyping = true;

    protected override void OnUpdate()
    {
        if (!IsTyping)
            return;

        nextCharTimer += Time.Delta;
        if (nextCharTimer < delayTimeBetweenChar)
            return;

        nextCharTimer = 0f;
        IsTyping = messageBox.Revealed < messageBox.Text.Length;
        if (IsTyping)
            messageBox.Revealed++;
        else
            continueMark.Show();
    }
}
