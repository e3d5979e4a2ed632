namespace SirenStreet;

/// <summary>One clue at the scene. A tap finds it; later the camera photographs it.</summary>
public sealed class Cb_ObjectFindItem : Component
{
    /// <summary>What the photo camera's ray looks for.</summary>
    public const string ClueTag = "Mal";

    private const float Swell = 1.5f;

    /// <summary>Its slot in the photo strip, 0 to 2.</summary>
    public required int objectID;

    public required Collider _collider;
    public required Cb_ObjectFindItemManager ItemManager;
    public required Cb_ObjectFindLShaper lShaper;
    public required Outline _outline;

    public bool isFound;
    public bool photoTaken;

    private Vector3 restScale = Vector3.One;

    public void ResetItem()
    {
        Object.KillTweens();
        Object.LocalScale = restScale;
        _outline.Enabled = true;
        (isFound, photoTaken) = (false, false);
        lShaper.Object.Hide();
        _collider.Enabled = true;
        lShaper.SetColor(0);
    }

    protected override void OnWake() => restScale = Object.LocalScale;

    protected override void OnPressed()
    {
        if (isFound || !ItemManager.levelController.IsFinding || CaptainController.instance.captainInUse)
            return;

        _outline.Enabled = false;
        isFound = true;
        Object.TweenScale(restScale * Swell, 0.15f).Eased(Ease.OutExpo);
        Object.TweenScale(restScale, 0.35f).Delayed(0.15f).Eased(Ease.InExpo);
        ItemManager.OnItemFound(this);
    }
}
