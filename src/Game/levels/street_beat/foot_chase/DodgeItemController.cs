namespace SirenStreet.Beatwalk;

/// <summary>An obstacle of the foot chase, and the swipe that gets past it.</summary>
public sealed class DodgeItemController : Component
{
    public required SwiperDir ItemDir;
}
