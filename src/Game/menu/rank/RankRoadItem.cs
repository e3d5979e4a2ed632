/*
 * Shows one rank of the road and can be filled again at any time. RankManager calls Init for each
 * row whenever it goes through the ranks, and Init sets the lock, colours and gift icons anew from
 * the rank's data. The gift box is separate: only the button's click toggles it here, so a refresh
 * leaves it open or closed as it was.
 */
namespace SirenStreet;

/// <summary>One rank's row on the rank road: its badge, its name and its gifts, lit once it is reached.</summary>
public sealed class RankRoadItem : Component
{
    public required Image backFrameImg;
    public required Label rankNameTxt;
    public required Image rankImg;
    public required SceneObject youObj;
    public required SceneObject totalLockObj;
    public required SceneObject outline;
    public required SceneObject goldItem;
    public required SceneObject diamondItem;
    public required SceneObject skinItem;
    public required Label goldTxt;
    public required Label diamondTxt;
    public required Image skinImg;
    public required SceneObject giftBox;
    public Color activeColor = Palette.Gold;

    public bool IsActive { get; private set; }

    public bool IsYou { get; private set; }

    public void Init(RankManager.RankData rank, bool isYou, bool isActive)
    {
        (IsYou, IsActive) = (isYou, isActive);
        rankImg.Sprite = rank.icon;
        rankImg.Grey = isActive ? 0f : 0.85f;
        rankNameTxt.Saying(rank.localID);
        outline.SetActive(isActive);
        totalLockObj.SetActive(!isActive);
        youObj.SetActive(isYou);
        // The player's own row takes precedence over the reached state: activeColor for it, white
        // for other reached ranks, Hollow for the rest.
        backFrameImg.Color = isYou ? activeColor : isActive ? Color.White : Theme.Hollow;

        // All three are hidden first because the loop only ever shows items; without this, a
        // refilled row would keep icons its rank does not have.
        goldItem.Hide();
        diamondItem.Hide();
        skinItem.Hide();
        // There is one slot for each kind, and a later gift of the same kind overwrites the
        // earlier one: gold gifts of 100 and 50 would read 50, not 150.
        foreach (RankManager.Gift gift in rank.gifts)
        {
            switch (gift.giftType)
            {
                case RankRoadEnums.GiftType.Gold:
                    goldItem.Show();
                    goldTxt.Text = $"{gift.amount}";
                    break;
                case RankRoadEnums.GiftType.Diamond:
                    diamondItem.Show();
                    diamondTxt.Text = $"{gift.amount}";
                    break;
                // The three skin kinds share one slot and differ only by the gift's own icon.
                default:
                    skinItem.Show();
                    skinImg.Sprite = gift.skinIcon;
                    break;
            }
        }
    }

    public void OnGiftButtonClick()
    {
        GameManager.instance.PlayButtonClick();
        giftBox.SetActive(!giftBox.Active);
    }
}
