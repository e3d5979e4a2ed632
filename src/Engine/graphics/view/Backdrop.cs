namespace SirenStreet.Engine;

/// <summary>
/// What a camera's backdrop looked like in its last two pictures: everything that decides how the solid models
/// that are not live come out, and the shadows that fall on them. A backdrop that stood still from one picture to
/// the next can be held, and a held one copied for as long as it goes on standing still.
/// </summary>
public sealed class Backdrop
{
    // How far, in metres, a live model that casts a shadow on the backdrop may move while it is held.
    private const float Reach = 0.05f;

    // How far the camera may drift while the backdrop is held, in the terms of its matrix: far below a pixel for
    // anything more than a metre away. A camera that eases into place takes long to come to rest exactly.
    private const float Drift = 1e-4f;

    private readonly List<(Model Model, Vector3 At)> spots = [], anchors = [];
    private List<Look> looks = [], lastLooks = [];
    private List<Matrix4x4> bones = [], lastBones = [];
    private Frame frame, lastFrame;
    private Matrix4x4 anchorClip;
    private bool recorded;

    /// <summary>Records the view's backdrop, and tells whether it is just as it was in the last picture.</summary>
    public bool Record(SceneView view)
    {
        (looks, lastLooks) = (lastLooks, looks);
        (bones, lastBones) = (lastBones, bones);
        lastFrame = frame;
        looks.Clear();
        bones.Clear();
        spots.Clear();

        Camera camera = view.Camera;
        SunShadows shadows = view.Shadows;
        frame = new Frame(camera.Lighting, camera.Background,
            shadows.Any ? shadows.WorldToClip(shadows.Near) : default,
            shadows.Any ? shadows.WorldToClip(shadows.Wide) : default);
        bool changing = false;
        foreach (DrawItem item in view.Solid)
            changing |= Add(view, item);

        foreach (DrawItem caster in shadows.NearCasters)
            changing |= AddCaster(view, caster);
        foreach (DrawItem caster in shadows.WideCasters)
            changing |= AddCaster(view, caster);

        bool same = recorded && !changing && frame == lastFrame && IsNear(view.WorldToClip, anchorClip)
            && looks.SequenceEqual(lastLooks) && bones.SequenceEqual(lastBones) && StayedPut();
        recorded = true;
        if (!same)
        {
            anchors.Clear();
            anchors.AddRange(spots);
            anchorClip = view.WorldToClip;
        }

        return same;
    }

    // A live model casts its shadow on the backdrop as it was when the picture was taken. That is no matter while
    // it stirs on the spot, but once it moves off, its shadow would be left behind.
    private bool AddCaster(SceneView view, in DrawItem caster)
    {
        if (!caster.IsLive)
            return Add(view, caster);

        spots.Add((caster.Model, caster.Place.Position));
        return false;
    }

    private static bool IsNear(in Matrix4x4 clip, in Matrix4x4 anchor)
    {
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                if (MathF.Abs(clip[row, column] - anchor[row, column]) > Drift)
                    return false;
            }
        }

        return true;
    }

    private bool StayedPut()
    {
        if (spots.Count != anchors.Count)
            return false;

        for (int i = 0; i < spots.Count; i++)
        {
            if (spots[i].Model != anchors[i].Model
                || Vector3.DistanceSquared(spots[i].At, anchors[i].At) > Reach * Reach)
                return false;
        }

        return true;
    }

    // True for what changes in every picture whatever it is set to, such as a picture that a camera draws into.
    private bool Add(SceneView view, in DrawItem item)
    {
        Model model = item.Model;
        SpotLight? spot = item.Spot;
        looks.Add(new Look(model, item.Geometry, model.Bones.Length > 0 ? default : item.Place.Matrix,
            new Paint(model.Tint, model.Texture, model.TextureOffset, model.Emission, model.EmissionStrength,
                model.Glow, model.Unlit, model.Grey, model.Fill, model.BlendWeight),
            item.ShadowFilter, spot, spot is null ? default : new Beam(spot.WorldToCone, spot.Color, spot.Intensity,
                spot.Softness)));
        foreach (Matrix4x4 bone in view.Bones.Slice(item.FirstBone, model.Bones.Length))
            bones.Add(bone);
        return model.Texture is RenderTexture || model.Texture?.ChangedRows.Count > 0;
    }

    private readonly record struct Frame(Lighting Lighting, Color? Background, Matrix4x4 NearShadows,
        Matrix4x4 WideShadows);

    private readonly record struct Paint(Color Tint, Texture? Texture, Vector2 TextureOffset, Color Emission,
        float EmissionStrength, float Glow, bool Unlit, float Grey, float Fill, float BlendWeight);

    private readonly record struct Beam(Matrix4x4 WorldToCone, Color Color, float Intensity, float Softness);

    private readonly record struct Look(Model Model, Geometry Geometry, Matrix4x4 Place, Paint Paint,
        ShadowFilter Filter, SpotLight? Spot, Beam Beam);
}
