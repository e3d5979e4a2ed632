namespace SirenStreet.Engine;

/// <summary>A patch's pixels, copied out of the atlas before it started afresh, to go back when next shown.</summary>
internal readonly record struct AtlasSpot(Raster Pixels, Rectangle Covers, bool IsHollow);
