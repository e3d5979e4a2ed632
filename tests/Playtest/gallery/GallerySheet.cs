namespace SirenStreet.Playtest;

/// <summary>One contact sheet of the shared art.</summary>
public abstract class GallerySheet
{
    public abstract string Name { get; }

    /// <summary>In pixels. Sheets of the interface want 9:16.</summary>
    public virtual (int Width, int Height) TileSize => (320, 320);

    public virtual int Columns => 6;

    public abstract void Fill(Studio studio);
}
