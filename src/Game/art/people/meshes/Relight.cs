namespace SirenStreet.Art;

/// <summary>Gives a point another normal than its own, to hide the seam between two shapes.</summary>
internal delegate Vector3 Relight(Vector3 point, Vector3 normal);
