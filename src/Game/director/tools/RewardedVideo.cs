namespace SirenStreet;

public static class RewardedVideo
{
    /// <summary>Asks for a video, or spends a ticket. If it is not seen to its end, a toast says so.</summary>
    /// <param name="context">With <paramref name="reward"/>, what the analytics are told that it was for.</param>
    public static void Offer(string context, string reward, int refusalText, Action granted, Action? refused = null)
    {
        AmplitudeManager.LogAdEvent(context, reward, "video");
        AdManager.ShowRewarded(Answer, 1);

        void Answer(RewardedResponse response)
        {
            if (response.isRewardedCompleted)
            {
                granted();
                return;
            }

            refused?.Invoke();
            InGameNotiManager.instance.ShowMessage(Localizator.Localize(refusalText));
        }
    }
}
