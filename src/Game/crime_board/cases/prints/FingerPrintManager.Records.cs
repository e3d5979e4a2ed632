namespace SirenStreet;

public sealed partial class FingerPrintManager
{
    /// <summary>The suspects' portraits, in the order of <see cref="Suspects.All"/>.</summary>
    public enum AvatarType
    {
        Icon1,
        Icon2,
        Icon3,
        Icon4,
        Icon5,
    }

    /// <summary>The prints: a loop, a whorl, an arch and a double loop.</summary>
    public enum FingerPrintType
    {
        Icon1,
        Icon2,
        Icon3,
        Icon4,
    }

    /// <summary>A portrait. Its rows are cut from the one picture, which frames everybody alike.</summary>
    public sealed record Icon(AvatarType avatarType, Sprite singleSprite);

    public sealed record Finger(FingerPrintType fingerType, Sprite singleSprite);

    /// <summary>One crime's answer, and what is offered around it.</summary>
    /// <param name="avatarTypes">The faces of the rows; the wrong cards borrow them by place, from the second.</param>
    /// <param name="fingerTypes">The prints of the cards, the answer's among them once.</param>
    public sealed record CheckStage(
        AvatarType targetAvatarType,
        FingerPrintType targetFingerType,
        AvatarType[] avatarTypes,
        FingerPrintType[] fingerTypes);

    /// <summary>A card as dealt.</summary>
    public sealed class FingerButton(FingerPrintType fingerType, AvatarType avatarType = AvatarType.Icon1)
    {
        public FingerPrintType fingerType = fingerType;
        public AvatarType avatarType = avatarType;
    }
}
