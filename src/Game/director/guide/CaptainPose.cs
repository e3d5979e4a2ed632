namespace SirenStreet;

public enum CaptainPose
{
    Invest,
    FoldArms,
    FingerOk,
    Thinking,
    TakePhoto,
    CircleOk,
    Pointing,
    Angry,
    Victory,
    WithGun,
    Pointing2,
    Pointing3,
    ChadFace,
    Default,
    OnRadio,
    AngyrWithHand,
}
