namespace SirenStreet;

/// <summary>The pry bar's stage: a lid is levered up about its x axis until it gives.</summary>
public sealed class KanirtmaManager : BorderStage
{
    /// <summary>Goods in a pried hiding place are tipped over by this much.</summary>
    public const float GoodsPitch = -90f;

    /// <summary>The lid, which is unturned while it is shut, and where it flies once it is free.</summary>
    public required SceneObject kapak;
    public required Vector3 kapakPosToGo;

    /// <summary>The bar's pose with its claw under the lid.</summary>
    public required Vector3 cubukStartPoint, cubukStartAngle;

    /// <summary>The lid gives at the sum of these two angles, after a second and a half.</summary>
    public float maxAngleEk = 35f, kapakMaxAngleMiktari = -10f;

    /// <summary>The bar swings this far to either side of its origin.</summary>
    public float kanirtmaOriginAngle = 270f, kanirtmaMiktari = 40f;

    /// <summary>Each frame, the lid rises by the bar's swing divided by y.</summary>
    public Vector2 artisAmountFactors = new(60f, 40f);

    public float GivesAt => maxAngleEk + kapakMaxAngleMiktari;

    protected override void Begin()
    {
        SetAyrilanlar();
        Tool.Show();
        Tool.Get<KanirtmaTool>().Init(this);
        Section = StageSection.Cikarma;
    }

    protected override Vector3 DrawTilt() => new(GoodsPitch, Chance.Range(-5f, 5f), 0f);
}
