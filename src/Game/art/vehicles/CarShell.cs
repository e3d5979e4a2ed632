namespace SirenStreet.Art;

/// <summary>
/// The smooth skin of a car's lower body, right half only: a row of cross-sections from tail to nose, each running
/// from the sill up the flank and over the shoulder to the centre line. Doors and lids are cut from it.
/// </summary>
internal sealed class CarShell
{
    /// <summary>Points of a cross-section.</summary>
    public const int Sill = 0, Waist = 2, Flank = 3, Shoulder = 5, Centre = 7;

    private const float ShoulderWidth = 0.17f;
    private const float EndRounding = 0.24f;

    // From afar, an arch that starts this close to a door's or the cabin's edge might as well start there.
    private const float FarMerge = 0.06f;

    private readonly CarBody body;
    private readonly float[] stations;
    private readonly int[] rows;

    /// <param name="banded">Whether the skin between <see cref="Waist"/> and <see cref="Flank"/> is of its own colour,
    /// which the coarse skin then keeps as a row of its own.</param>
    public CarShell(CarBody body, Detail detail, bool banded)
    {
        this.body = body;
        bool fine = detail == Detail.Fine;
        float[] fromEnd = fine ? [0f, 0.03f, 0.1f, 0.24f] : [0f, 0.1f];
        float[] roundArch = fine ? [0f, 28f, 58f, 90f, 122f, 152f, 180f] : [0f, 60f, 120f, 180f];
        float[] cuts = [body.CabinFront, body.CabinRear, body.DoorFront, body.DoorRear];
        float[] arches =
        [
            .. roundArch.Select(angle => body.FrontAxle + body.Arch * Maths.Cos(angle))
                .Concat(roundArch.Select(angle => body.RearAxle + body.Arch * Maths.Cos(angle)))
                .Where(z => fine || cuts.All(cut => MathF.Abs(z - cut) >= FarMerge)),
        ];
        stations =
        [
            .. fromEnd.SelectMany(distance => (float[])[body.Nose - distance, -body.Nose + distance])
                .Concat(arches).Concat(cuts).Distinct().Order(),
        ];

        // Far off, the flank from sill to shoulder is one bend, and the tuck under the waist is too small to see.
        rows = fine ? [0, 1, 2, 3, 4, 5, 6, 7]
            : banded ? [Sill, Waist, Flank, Shoulder, Centre]
            : [Sill, Flank, Shoulder, Centre];
    }

    /// <summary>Whether the skin has a row at the <see cref="Waist"/>, where a band of colour can start.</summary>
    public bool HasWaist => rows.Contains(Waist);

    /// <summary>Half the body's width at this point of its length.</summary>
    public float SideAt(float z) => body.Side - PullIn(z, body.Corner);

    public float DeckAt(float z)
    {
        float alongBonnet = Maths.Fraction(body.CabinFront, body.Nose, z);
        return body.Belt - body.NoseDrop * alongBonnet * alongBonnet - PullIn(z, EndRounding) * 0.7f;
    }

    /// <summary>The outer skin between two points of the length and two of the cross-section.</summary>
    public void Skin(MeshBuilder b, float fromZ, float toZ, int fromRow, int toRow, Paint paint)
    {
        float[] along = Between(fromZ, toZ);
        int[] around = [.. rows.Where(row => row >= fromRow && row <= toRow)];
        b.Grid(
            along.Length, around.Length, (i, j) => (Arched(along[i], around[j]), NormalAt(along[i], around[j])), paint);
    }

    /// <summary>The inside of the flank, from the shoulder down to a floor.</summary>
    public void Lining(MeshBuilder b, float fromZ, float toZ, float floor, Paint paint)
    {
        float[] along = Between(fromZ, toZ);
        b.Grid(along.Length, 2, (i, j) =>
        {
            Vector3 top = PointAt(along[i], Shoulder);
            return (j == 0 ? top : top with { Y = MathF.Max(floor, ArchAt(along[i])) }, Vector3.Left);
        }, paint);
    }

    /// <summary>Closes the nose (end 1) or the tail (end -1).</summary>
    public void Cap(MeshBuilder b, int end, Paint paint)
    {
        float z = end * body.Nose;
        b.Grid(rows.Length, 2, (i, j) =>
        {
            Vector3 edge = PointAt(z, rows[i]);
            Vector3 normal = NormalAt(z, rows[i]);
            return j == 0 ? (edge, normal) : (edge with { X = 0f }, normal with { X = 0f });
        }, paint);
    }

    /// <summary>A thin dark line down the flank, where two panels meet.</summary>
    public void Seam(MeshBuilder b, float z, Paint paint) =>
        b.Grid(Shoulder + 1, 2, (row, edge) =>
        {
            Vector3 normal = NormalAt(z, row);
            return (Arched(z + (edge - 0.5f) * 0.016f, row) + normal * 0.004f, normal);
        }, paint);

    public Vector3 PointAt(float z, int row)
    {
        (float side, float deck) = (SideAt(z), DeckAt(z));
        (float x, float y) = row switch
        {
            0 => (side - 0.06f, body.Sill),
            1 => (side - 0.005f, body.Sill + 0.14f),
            2 => (side, deck - 0.3f),
            3 => (side - 0.01f, deck - 0.17f),
            4 => (side - 0.06f, deck - 0.055f),
            5 => (side - ShoulderWidth, deck),
            6 => (side * 0.45f, deck + 0.035f),
            _ => (0f, deck + 0.045f),
        };
        return new Vector3(x, y, z);
    }

    private float[] Between(float fromZ, float toZ) => [.. stations.Where(z => z >= fromZ - 1e-4f && z <= toZ + 1e-4f)];

    // How far a quarter circle at either end draws the outline in.
    private float PullIn(float z, float radius)
    {
        float into = Math.Clamp(MathF.Abs(z) - (body.Nose - radius), 0f, radius) * 0.985f;
        return radius - MathF.Sqrt(radius * radius - into * into);
    }

    private float ArchAt(float z)
    {
        float fromAxle = MathF.Min(MathF.Abs(z - body.FrontAxle), MathF.Abs(z - body.RearAxle));
        return fromAxle >= body.Arch - 1e-4f ? 0f : body.Wheel
            + MathF.Sqrt(body.Arch * body.Arch - fromAxle * fromAxle);
    }

    private Vector3 Arched(float z, int row)
    {
        Vector3 point = PointAt(z, row);
        return point with { Y = MathF.Max(point.Y, MathF.Min(ArchAt(z), DeckAt(z) - 0.07f)) };
    }

    // Taken from the skin without its wheel arches, which would dent the shading.
    private Vector3 NormalAt(float z, int row)
    {
        const float Step = 0.015f;
        Vector3 here = PointAt(z, row);
        Vector3 along = PointAt(MathF.Min(z + Step, body.Nose), row) - PointAt(MathF.Max(z - Step, -body.Nose), row);
        Vector3 around = row == Centre
            ? Vector3.Left
            : (PointAt(z, row + 1) - here).Unit + (here - PointAt(z, Math.Max(row - 1, 0))).Unit;
        return Vector3.Cross(around, along).Unit;
    }
}
