namespace SirenStreet;

/// <summary>One reward on the success panel.</summary>
public sealed class RewardTile : Component
{
    public required Label amountText;

    /// <summary>The note that says how much less than the full amount was earned.</summary>
    public required SceneObject lessSection;
    public required Label lessText;

    /// <summary>The amount after a video.</summary>
    public required Label multiplyText;
    public required Color successColor;
    public required Color failColor;

    public void Present(int full, int earned, int dailyMultiplier, int videoMultiplier)
    {
        bool fellShort = earned < full;
        amountText.Text = $"{(fellShort ? full : earned) * dailyMultiplier}";
        amountText.Color = fellShort ? failColor : successColor;
        lessSection.SetActive(fellShort);
        lessText.Text = $"{earned}";
        multiplyText.Text = $"{earned * videoMultiplier * dailyMultiplier}";
    }
}
