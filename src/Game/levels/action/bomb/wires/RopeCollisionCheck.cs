/*
 * Moves the active wires each late frame, in array order, and lays each over the ones before it,
 * so a later wire ends up on top. The pairs in touch are kept in a set, so the calculator hears
 * once when a pair meets and once when it parts. Reseting empties the set without reporting, so
 * the calculator's count has to be reset along with it.
 */
using IResetable = SirenStreet.LomarHelper.IResetable;

namespace SirenStreet.BombDefuseLevel;

/// <summary>
/// Moves the wires, settles which lies on top wherever two cross, and reports when they touch and part.
/// </summary>
public sealed class RopeCollisionCheck : Component, IResetable
{
    // Wider than the gap between two nodes, so that no crossing can slip between them.
    private const float Touching = 2.4f * Cable.Radius;
    private const float Layer = 2.1f * Cable.Radius;

    public required Cable[] wires;
    public required RopeCollisionCalculator calculator;

    private readonly HashSet<(int, int)> contacts = [];

    public void Reseting()
    {
        contacts.Clear();
        FindDisorder();
        foreach (Cable wire in wires.Where(wire => wire.Object.Active))
            wire.Regenerate();
    }

    protected override void OnLateUpdate()
    {
        FindDisorder();
        // Stops at the first inactive wire, so the active ones must fill the front of the array.
        for (int i = 0; i < wires.Length && wires[i].Object.Active; i++)
        {
            wires[i].Simulate();
            // LayOver only ever raises a clearance, so last frame's heights must go first.
            Array.Clear(wires[i].Clearance);
            for (int below = 0; below < i; below++)
                Report((below, i), LayOver(wires[i], wires[below]));
            wires[i].Pose();
        }
    }

    private static bool LayOver(Cable upper, Cable lower)
    {
        bool touches = false;
        for (int i = 0; i < Cable.NodeCount; i++)
        {
            for (int j = 0; j < Cable.NodeCount; j++)
            {
                if (Vector2.DistanceSquared(upper.Nodes[i], lower.Nodes[j]) > Touching * Touching)
                    continue;

                touches = true;
                // The lower wire's heights are already settled: over a clearance of 0 a node gets
                // 2.1 radii, and a third wire over that node gets 4.2.
                upper.Clearance[i] = MathF.Max(upper.Clearance[i], lower.Clearance[j] + Layer);
            }
        }

        return touches;
    }

    private void FindDisorder()
    {
        foreach (Cable wire in wires)
        {
            wire.IsTangled = false;
            foreach (Cable other in wires)
            {
                // Negative when two wires stand in opposite orders at top and foot: tops 1 and 2
                // with feet 3 and 0 give -1 * 3 = -3.
                if (wire.Object.Active && other.Object.Active)
                    wire.IsTangled |= (wire.Top.X - other.Top.X) * (wire.Foot.X - other.Foot.X) < 0f;
            }
        }
    }

    private void Report((int, int) pair, bool touches)
    {
        if (touches && contacts.Add(pair))
            calculator.CollidersContacted();
        else if (!touches && contacts.Remove(pair))
            calculator.CollidersUnContacted();
    }
}
