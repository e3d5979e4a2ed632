namespace SirenStreet.Art;

/// <summary>Shows that a button costs a video, or one of the player's tickets while there are any.</summary>
public sealed class VideoBadge : Component
{
    public required Image Icon { get; init; }
    public required Label Count { get; init; }

    public void ShowTickets(int tickets)
    {
        Icon.Sprite = tickets > 0 ? Icons.SkipTicket : Icons.Video;
        Count.Text = $"+{tickets}";
        Count.SetActive(tickets > 0);
    }
}
