using static SirenStreet.TutorialFocuser;

namespace SirenStreet;

/// <summary>One tutorial. The hand, the caption and the captain find their places by where its button is.</summary>
/// <param name="captainLocalID">Negative for no line.</param>
public sealed record Tutorials(int captainLocalID, CaptainPose captainPose, ClickType clickType = ClickType.Single)
{
    private const float Padding = 25f;
    private const float CaptainBelow = -520f;
    private const float CaptainAbove = 420f;
    private const float CaptainReach = 510f;
    private const float LowestAboveCaptain = 820f;
    private const float FollowUpHeight = -460f;

    // The room that the hand and the caption need between the button and an edge of the screen.
    private const float Room = 220f;

    public void ShowTutorial(TutorialFocuser focuser, Button button)
    {
        Vector2 centre = button.ScreenCentre;
        (bool atRight, bool atBottom) = (centre.X > Screen.Width - Room, centre.Y < Room);
        (float rotation, Vector2 offset) = (atRight, atBottom) switch
        {
            (true, true) => (-100f, new Vector2(-100f, 40f)),
            (true, false) => (-80f, new Vector2(-100f, 0f)),
            (false, true) => (70f, new Vector2(0f, 40f)),
            _ => (0f, Vector2.Zero),
        };
        // Buttons stacked down a side of the screen would have the caption over their neighbours: it goes beside.
        InfoPosition infoPos = centre.X < Room ? InfoPosition.RightCenter
            : centre.X > Screen.Width - Room ? InfoPosition.LeftCenter
            : button.ScreenArea.Max.Y < Screen.Height - Room ? InfoPosition.CenterTop
            : centre.X > Screen.Width / 2f ? InfoPosition.LeftCenter
            : InfoPosition.RightCenter;
        focuser.Focus(button, Texts.TapHere, infoPos, Padding, clickType, rotation, offset);
        if (captainLocalID < 0)
            return;

        CaptainController captain = CaptainController.instance;
        float captainYPos = centre.Y < LowestAboveCaptain
            ? CaptainAbove
            : MathF.Min(CaptainBelow, button.ScreenArea.Min.Y - Screen.Height / 2f - CaptainReach);
        captain.SendCaptainMessage(captainLocalID, captainPose, useBackground: false, captainYPos);
        if (captainLocalID != Texts.TutorialCrimeBoard)
            return;

        captain.SendCaptainMessage(Texts.TutorialFirstCase, CaptainPose.Thinking, useBackground: true, FollowUpHeight);
        DataModel.IsCaptainShowedCrimeboard.Value = true;
    }
}
