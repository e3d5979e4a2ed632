namespace SirenStreet.Engine;

/// <summary>The space that a camera sees.</summary>
public sealed class Frustum
{
    // Their normals point inwards.
    private readonly Vector4[] planes = new Vector4[6];

    public void Fit(in Matrix4x4 worldToClip)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(worldToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = columns.W + columns[axis];
            planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only if the box is out of sight for certain, all along <paramref name="sweep"/>.</summary>
    public bool Touches(Bounds bounds, Vector3 sweep = default)
    {
        var centre = new Vector4(bounds.Centre, 1f);
        Vector3 half = bounds.Size / 2f;
        foreach (Vector4 plane in planes)
        {
            Vector3 normal = plane.AsVector3();
            float reach = Vector3.Dot(Vector3.Abs(normal), half) + MathF.Max(0f, Vector3.Dot(normal, sweep));
            if (Vector4.Dot(plane, centre) + reach < 0f)
                return false;
        }

        return true;
    }
}
