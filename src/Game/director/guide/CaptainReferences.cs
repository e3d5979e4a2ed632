namespace SirenStreet;

/// <summary>What is seen of the captain: his picture, his bubble and their comings and goings.</summary>
public sealed class CaptainReferences : Component
{
    public const string DefaultState = "Default";
    public const string ShowState = "Show";
    public const string TransitionState = "Transition";
    public const string HideState = "Hide";

    private const float FadeSeconds = 0.1f;

    public required Image captainSprite;
    public required Typewriter typewriter;
    public required Label captainName;
    public required Animator animator;

    public void SetCaptainName() => captainName.Text = Localizator.Localize(Texts.CaptainName);

    public void SetCaptainPose(Sprite picture) => captainSprite.Sprite = picture;

    public void SetMessage(string message) => typewriter.Load(message);

    public void ShowCaptain() => Pop(ShowState);

    public void TransitionCaptain()
    {
        SetMessage("");
        Pop(TransitionState);
    }

    public void HideCaptain()
    {
        typewriter.continueMark.Hide();
        animator.CrossFade(HideState, FadeSeconds);
    }

    public void HideCaptainInstant()
    {
        SetMessage("");
        animator.CrossFade(DefaultState, FadeSeconds);
    }

    private void Pop(string state)
    {
        animator.CrossFade(state, FadeSeconds, normalisedTime: 0f);
        SoundManager.instance.Play(WhichSound.CaptainPop);
    }
}
