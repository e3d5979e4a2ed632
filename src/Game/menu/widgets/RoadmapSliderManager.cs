namespace SirenStreet;

/// <summary>The home page's bar of XP towards the next rank, with the present rank's icon.</summary>
public sealed class RoadmapSliderManager : Component
{
    private const float FillSeconds = 1f;

    public required Image iconImg;
    public required Meter slider;
    public required RankManager rankManager;

    private Tween? _sliderTwn;

    public int CurrentIndex => DataModel.RankIndex;

    public long CurrentData => DataModel.XP;

    public int TargetData => rankManager.NextRank.xpToActivate;

    public void Refresh()
    {
        _sliderTwn?.Kill();

        // Only the last rank is ever completed: XP beyond a lower rank's next threshold is a rank-up on its way.
        if (CurrentIndex >= rankManager.rankData.Length - 1 && TargetData < CurrentData)
        {
            iconImg.Sprite = rankManager.rankData[^1].icon;
            slider.Value = 1f;
            slider.Label.Saying(Texts.RanksCompleted);
            return;
        }

        iconImg.Sprite = rankManager.rankData[Math.Clamp(CurrentIndex, 0, rankManager.rankData.Length - 1)].icon;
        slider.Label.Text = $"{CurrentData}/{TargetData}";
        _sliderTwn = slider.Fill.TweenFill(TargetData > 0 ? Maths.Clamp01((float)CurrentData / TargetData) : 1f,
            FillSeconds);
    }
}
