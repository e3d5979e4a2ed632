namespace SirenStreet;

/// <summary>The angle grinder's stage: a plate is cut out along a path.</summary>
public sealed class CanavarManager : BorderStage
{
    /// <summary>The plate, and where it flies once it is free.</summary>
    public required SceneObject kapak;
    public required Vector3 kapakPosToGo;
    public required BezierPath pathCreator;
    public required CutLine cut;
    public float pathDistanceEndPoint = 2.85f;

    protected override void Begin()
    {
        SetAyrilanlar();
        Tool.Show();
        Tool.Get<CanavarTool>().Init(this);
        Section = StageSection.Cikarma;
    }

    protected override void OnCameraArrived()
    {
        tutorial.Show();
        IsMechanicReady = true;
    }
}
