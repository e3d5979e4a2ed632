namespace SirenStreet;

public sealed partial class RaceEventManager
{
    /// <summary>One lane of the race panel: a medal, the racer's face, a bar and the levels reached.</summary>
    public sealed class Racer
    {
        public required Meter slider;
        public required Image medalImg;
        public required Image faceImg;
        public required Image frameImg;
        public Label? placeTxt;
        public required Label levelTxt;
        public required SceneObject youObj;
        public Tween? twe;
        public bool isYou;
        public int currentLevelIndex;
    }
}
