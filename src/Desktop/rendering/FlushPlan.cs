namespace SirenStreet.Desktop;

/// <summary>
/// Where to flush while the solid models of a view are sent. A software renderer sets triangles up on the thread that
/// draws and fills them on others, but only once they are flushed, so a flush lets filling overlap the setting up of
/// what follows. Each flush also has the filling threads wait for one another at its end: a few pieces of about the
/// same size do better than many small ones, whatever the size of the view, and a small view is best sent whole.
/// </summary>
internal struct FlushPlan(int triangles)
{
    private const int MostPieces = 3;
    private const int LeastPiece = 5_000;

    private readonly int pieces = Math.Clamp(triangles / LeastPiece, 1, MostPieces);
    private int sinceFlush, flushes;

    /// <summary>Whether to flush before drawing a model of that many triangles.</summary>
    public bool IsDueBefore(int modelTriangles)
    {
        bool due = flushes < pieces - 1 && sinceFlush > 0 && (long)(sinceFlush + modelTriangles) * pieces > triangles;
        if (due)
            (sinceFlush, flushes) = (0, flushes + 1);
        sinceFlush += modelTriangles;
        return due;
    }
}
