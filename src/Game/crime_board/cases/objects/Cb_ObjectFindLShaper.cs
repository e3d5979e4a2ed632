namespace SirenStreet;

/// <summary>Four corner brackets that frame a clue, facing the camera: white at rest, green when aimed at.</summary>
public sealed class Cb_ObjectFindLShaper : Component
{
    public required SceneObject attachObject;
    public Vector3 offSet;
    public float lWidth = 0.16f;
    public float lHeight = 0.16f;

    /// <summary>Top right, top left, bottom left, bottom right.</summary>
    public required SceneObject[] lShapes;

    public required Model[] lShapesImages;

    /// <summary>0 at rest, 1 while the camera is on the clue.</summary>
    public required Color[] colors;

    public Camera? facing;

    public void SetColor(int index)
    {
        foreach (Model corner in lShapesImages)
            corner.Tint = colors[index];
    }

    protected override void OnEnable() => Place();

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        Object.Position = attachObject.Position + offSet;
        if (facing is not null)
            Object.Rotation = facing.Object.Rotation;
        lShapes[0].LocalPosition = new Vector3(lWidth, lHeight, 0f);
        lShapes[1].LocalPosition = new Vector3(-lWidth, lHeight, 0f);
        lShapes[2].LocalPosition = new Vector3(-lWidth, -lHeight, 0f);
        lShapes[3].LocalPosition = new Vector3(lWidth, -lHeight, 0f);
    }
}
