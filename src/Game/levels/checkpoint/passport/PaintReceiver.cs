namespace SirenStreet.EPassportLevel;

/// <summary>
/// A small canvas laid over the passport, on which the officer marks what is wrong. Paint is all or nothing: a
/// stamped pixel takes the paint colour. Pixel (x, y) grows with the canvas's u to the right and v upwards.
/// </summary>
public sealed class PaintReceiver : Component
{
    public int m_Width = 28;
    public int m_Height = 28;
    public Color resultColor = new(0f, 0f, 0f, 1f);
    public Color m_InitialColor = new(1f, 1f, 1f, 1f);

    /// <summary>Whether each pixel shows as a hard square. A fine canvas reads better smoothed.</summary>
    public bool pointFiltered = true;

    /// <summary>Where the canvas is shown; it takes the canvas's texture when it wakes.</summary>
    public Image? image;

    private uint[] m_CurrentTexture = [];
    private bool[] m_PaintedPixels = [];
    private bool isPainted;
    private bool m_Dirty;

    /// <summary>Raised after each upload of the pixels. Nothing in the game listens.</summary>
    public event Action<Texture>? OnUpdatedTexture;

    public Texture m_NewTexture { get; private set; } = new(1, 1);

    /// <summary>The stamped pixels, row by row from the bottom.</summary>
    public IReadOnlyList<bool> PaintedPixels => m_PaintedPixels;

    /// <summary>Told when the first line is drawn after a reset.</summary>
    public Action? onFirstLine;

    public bool IsPainted() => isPainted;

    public void ResetColor()
    {
        if (m_NewTexture.Width != m_Width || m_NewTexture.Height != m_Height)
        {
            m_NewTexture = new Texture(m_Width, m_Height) { PointFiltered = pointFiltered };
            image?.Sprite = new Sprite(m_NewTexture);
        }

        m_PaintedPixels = new bool[m_Width * m_Height];
        m_CurrentTexture = new uint[m_Width * m_Height];
        Array.Fill(m_CurrentTexture, Packed(m_InitialColor));
        isPainted = false;
        m_Dirty = true;
    }

    public void CreateSplash(Vector2 uvPosition, float distance, float strength) =>
        PaintOver(distance, strength, uvPosition);

    public void DrawLine(Vector2 startUVPosition, Vector2 endUVPosition, float distance, float strength, float spacing)
    {
        float dx = MathF.Abs(endUVPosition.X - startUVPosition.X) * m_Width;
        float dy = MathF.Abs(endUVPosition.Y - startUVPosition.Y) * m_Height;
        int stamps = (int)MathF.Floor(MathF.Sqrt(dx * dx + dy * dy) / distance / spacing) + 1;
        for (int i = 0; i <= stamps; i++)
        {
            float t = Maths.Clamp01((float)i / stamps);
            PaintOver(distance, strength, startUVPosition + (endUVPosition - startUVPosition) * t);
        }

        if (isPainted)
            return;
        isPainted = true;
        onFirstLine?.Invoke();
    }

    public void ChangePaintedColor(Color newColor)
    {
        resultColor = newColor;
        m_Dirty = true;
    }

    protected override void OnWake() => ResetColor();

    protected override void OnLateUpdate()
    {
        if (!m_Dirty)
            return;

        uint paint = Packed(resultColor);
        for (int i = 0; i < m_PaintedPixels.Length; i++)
        {
            if (m_PaintedPixels[i])
                m_CurrentTexture[i] = paint;
        }

        // The texture's rows run from the top, the canvas's from the bottom.
        uint[] pixels = m_NewTexture.Pixels;
        for (int y = 0; y < m_Height; y++)
            Array.Copy(m_CurrentTexture, y * m_Width, pixels, (m_Height - 1 - y) * m_Width, m_Width);
        m_NewTexture.MarkChanged();
        OnUpdatedTexture?.Invoke(m_NewTexture);
        m_Dirty = false;
    }

    // The square brush: with a half size of 2 it covers 5 × 5 pixels. Whatever falls off the canvas is clipped.
    private void PaintOver(float distance, float strength, Vector2 uvPosition)
    {
        _ = strength;
        float cx = uvPosition.X * m_Width, cy = uvPosition.Y * m_Height;
        int x0 = (int)MathF.Round(cx - distance), x1 = (int)MathF.Round(cx + distance);
        int y0 = (int)MathF.Round(cy - distance), y1 = (int)MathF.Round(cy + distance);
        uint paint = Packed(resultColor);
        for (int x = Math.Max(x0, 0); x <= Math.Min(x1, m_Width - 1); x++)
        {
            for (int y = Math.Max(y0, 0); y <= Math.Min(y1, m_Height - 1); y++)
            {
                m_CurrentTexture[x + y * m_Width] = paint;
                m_PaintedPixels[x + y * m_Width] = true;
            }
        }

        m_Dirty = true;
    }

    // Textures hold their colours premultiplied by alpha.
    private static uint Packed(Color color)
    {
        Color clamped = new(Maths.Clamp01(color.R), Maths.Clamp01(color.G), Maths.Clamp01(color.B),
            Maths.Clamp01(color.A));
        return (clamped with { R = clamped.R * clamped.A, G = clamped.G * clamped.A, B = clamped.B * clamped.A })
            .Packed;
    }
}
