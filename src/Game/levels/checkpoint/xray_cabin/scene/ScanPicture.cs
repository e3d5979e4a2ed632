using SkiaSharp;

namespace SirenStreet;

/// <summary>
/// The tablet's view of a passenger with his hands up: a soft glow of the body and the bones inside it. The picture
/// shows the body at a fixed scale, so that what he carries can be put where it sits.
/// </summary>
internal static class ScanPicture
{
    public const float Width = 380f, Height = 700f;

    /// <summary>Pixels to a metre of the body.</summary>
    public const float Scale = 330f;

    /// <summary>The height on the body that the middle of the picture shows.</summary>
    private const float MiddleHeight = 1.02f;

    private static readonly Color Flesh = Palette.Diamond.WithAlpha(0.22f);
    private static readonly Color Bone = Color.Hex(0xE8F7FF);

    public static Sprite Skeleton { get; } = Sprite.Of(Width, Height, Draw);

    /// <summary>Where a point on the body shows, from the middle of the picture, up positive.</summary>
    public static Vector2 OnPicture(Vector3 body) => new(body.X * Scale, (body.Y - MiddleHeight) * Scale);

    private static SKPoint At(float x, float y) =>
        new(Width / 2f + x * Scale, Height / 2f - (y - MiddleHeight) * Scale);

    private static void Draw(SKCanvas canvas)
    {
        using var flesh = new SKPaint
        {
            IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, Color = Flesh.Skia,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f),
        };
        Limb(canvas, flesh, 0.2f, (0f, 1.3f), (0f, 0.9f));
        Limb(canvas, flesh, 0.11f, (0.21f, 1.33f), (0.42f, 1.6f), (0.37f, 1.93f));
        Limb(canvas, flesh, 0.11f, (-0.21f, 1.33f), (-0.42f, 1.6f), (-0.37f, 1.93f));
        Limb(canvas, flesh, 0.13f, (0.1f, 0.82f), (0.12f, 0.45f), (0.12f, 0.08f));
        Limb(canvas, flesh, 0.13f, (-0.1f, 0.82f), (-0.12f, 0.45f), (-0.12f, 0.08f));
        canvas.DrawCircle(At(0f, 1.57f), 0.17f * Scale, flesh);

        using var bone = new SKPaint
        {
            IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeWidth = 9f, Color = Bone.Skia,
        };
        using var glow = new SKPaint { IsAntialias = true, Color = Bone.WithAlpha(0.9f).Skia };
        canvas.DrawCircle(At(0f, 1.58f), 0.12f * Scale, bone);
        canvas.DrawCircle(At(-0.045f, 1.6f), 0.025f * Scale, glow);
        canvas.DrawCircle(At(0.045f, 1.6f), 0.025f * Scale, glow);
        Bones(canvas, bone, (0f, 1.45f), (0f, 0.86f));
        Bones(canvas, bone, (-0.21f, 1.37f), (0.21f, 1.37f));
        for (int rib = 0; rib < 4; rib++)
        {
            float y = 1.32f - rib * 0.07f, reach = 0.15f - rib * 0.012f;
            using var builder = new SKPathBuilder();
            builder.MoveTo(At(-reach, y - 0.03f));
            builder.QuadTo(At(0f, y + 0.05f), At(reach, y - 0.03f));
            using SKPath arc = builder.Detach();
            canvas.DrawPath(arc, bone);
        }

        canvas.DrawOval(new SKRect(At(-0.17f, 0.9f).X, At(0f, 0.9f).Y, At(0.17f, 0.9f).X, At(0f, 0.76f).Y), bone);
        foreach (float side in (float[])[-1f, 1f])
        {
            Bones(canvas, bone, (0.21f * side, 1.37f), (0.42f * side, 1.6f), (0.37f * side, 1.9f));
            Bones(canvas, bone,
                (0.1f * side, 0.8f), (0.12f * side, 0.45f), (0.12f * side, 0.1f), (0.18f * side, 0.05f));
            canvas.DrawCircle(At(0.37f * side, 1.94f), 0.035f * Scale, glow);
        }
    }

    private static void Limb(SKCanvas canvas, SKPaint paint, float thickness, params (float X, float Y)[] joints)
    {
        paint.StrokeWidth = thickness * Scale;
        Bones(canvas, paint, joints);
    }

    private static void Bones(SKCanvas canvas, SKPaint paint, params (float X, float Y)[] joints)
    {
        for (int i = 1; i < joints.Length; i++)
            canvas.DrawLine(At(joints[i - 1].X, joints[i - 1].Y), At(joints[i].X, joints[i].Y), paint);
        using var knot = new SKPaint { IsAntialias = true, Color = paint.Color };
        if (!paint.IsStroke || paint.MaskFilter is not null)
            return;

        foreach ((float x, float y) in joints)
            canvas.DrawCircle(At(x, y), paint.StrokeWidth * 0.8f, knot);
    }
}
