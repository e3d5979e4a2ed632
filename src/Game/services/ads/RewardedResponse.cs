namespace SirenStreet.TarvoSDK;

/// <param name="isRewardedCompleted">The video was watched to its end, or a ticket paid for it.</param>
/// <param name="data">The caller's own number.</param>
public sealed record RewardedResponse(bool isRewardedCompleted, int data = RewardedResponse.NoData)
{
    public const int NoData = -1;
}
