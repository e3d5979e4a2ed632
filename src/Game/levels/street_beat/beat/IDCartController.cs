/*
 * Fills and shows the card when the camera reaches a passer-by: NpcController.OnCamFocused passes
 * its data to SetIDCart through the static Instance, and CloseIDCard hides the holder again.
 */
namespace SirenStreet.Beatwalk;

/// <summary>
/// The card of the stopped passer-by: a photo, three lines, and a red or green back that gives guilt away.
/// </summary>
public sealed class IDCartController : Component
{
    public static IDCartController Instance { get; private set; } = null!;

    public required SceneObject idCardHolder;
    public required Image npcProfileImage;
    public required Label crimeText_1, crimeText_2, crimeText_3;
    public required Image idCardOverlay;
    public required SceneObject criminalMark, innocentMark;
    public Color redOverlayColor = Palette.Red.Lighter(0.72f);
    public Color greenOverlayColor = Palette.Green.Lighter(0.72f);
    public bool isCrime;

    /// <summary>
    /// Has to run before a stop reaches SetIDCart, since Instance is set only here; the card starts
    /// hidden.
    /// </summary>
    public void Init()
    {
        Instance = this;
        CloseIDCard();
    }

    public void CloseIDCard() => idCardHolder.Hide();

    public void SetIDCart(NPCIDCartData data)
    {
        npcProfileImage.Sprite = data.profilePhoto;
        (crimeText_1.Text, crimeText_2.Text, crimeText_3.Text) = (data.npcCrime_1, data.npcCrime_2, data.npcCrime_3);
        isCrime = data.isCriminal;
        idCardHolder.Show();
        idCardOverlay.Color = isCrime ? redOverlayColor : greenOverlayColor;
        // The marks are switched as opposites on each call, so nothing lingers from the previous
        // passer-by.
        criminalMark.SetActive(isCrime);
        innocentMark.SetActive(!isCrime);
    }
}
