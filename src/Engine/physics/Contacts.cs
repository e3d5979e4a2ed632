namespace SirenStreet.Engine;

/// <summary>Works out what has begun and ceased to touch. Only colliders that moved are looked at.</summary>
internal sealed class Contacts(Space space)
{
    // The simulation lets a body rest a hair above what carries it.
    private const float RestingGap = 0.01f;

    private readonly List<(Touch Touch, Collision Contact)> reports = [];
    private readonly List<(float Fraction, Collider Other)> met = [];
    private readonly List<Collider> swept = [];
    private readonly List<Collider> occupiedTriggers = [];

    public void Step()
    {
        ColliderSet colliders = space.Colliders;
        colliders.Refresh();
        foreach (Collider collider in colliders.Moved)
        {
            if (collider.IsRunning)
                Examine(collider);
            collider.HasMoved = false;
        }

        // What was only passed on the way is left again on the next step, even by something that has stopped.
        colliders.Moved.Clear();
        foreach (Collider collider in swept)
            colliders.MarkMoved(collider);
        swept.Clear();

        ReportStays();
        foreach ((Touch touch, Collision contact) in reports)
            Deliver(touch, contact);
        reports.Clear();
    }

    private static bool IsTrigger(Collider first, Collider second) => first.IsTrigger || second.IsTrigger;

    private static bool IsSwept(Collider collider) => collider.Carrier is { Swept: true };

    private static Solid Reach(Collider collider, Collider other) =>
        !IsTrigger(collider, other) && (collider.Carrier?.IsSimulated == true || other.Carrier?.IsSimulated == true)
            ? collider.Solid.Grown(RestingGap)
            : collider.Solid;

    // A swept collider on the move settles its own pairs: the other would not see what it had flown through.
    private static bool IsLeftTo(Collider other, Collider collider) =>
        IsSwept(other) && !IsSwept(collider) && other.Carrier!.Travel != Vector3.Zero;

    private static void Deliver(Touch touch, Collision contact)
    {
        // An earlier handler may have switched one of the two off. From here on, both sides hear of it.
        (Collider own, Collider other) = (contact.Own, contact.Other);
        bool isParting = touch is Touch.TriggerExit or Touch.CollisionExit;
        if (isParting ? !own.IsRunning || !other.IsRunning : !own.Touching.Contains(other))
            return;

        Component.Deliver(touch, contact);
        Component.Deliver(touch, new Collision(other, own, contact.Point, -contact.Normal));
    }

    private void Examine(Collider collider)
    {
        Vector3 travel = IsSwept(collider) ? collider.Carrier!.Travel : Vector3.Zero;
        FindMet(collider, travel);
        if (travel != Vector3.Zero)
            swept.Add(collider);

        for (int i = collider.Touching.Count - 1; i >= 0; i--)
        {
            Collider other = collider.Touching[i];
            if (!WasMet(other) && !IsLeftTo(other, collider))
                Part(collider, other);
        }

        foreach ((float fraction, Collider other) in met)
        {
            if (!collider.Touching.Contains(other))
                Join(collider, other, travel * (fraction - 1f));
        }
    }

    /// <summary>Lists what the collider overlaps or ran into on its way here, the earliest first.</summary>
    private void FindMet(Collider collider, Vector3 travel)
    {
        met.Clear();
        Bounds here = collider.Solid.Grown(RestingGap).Bounds;
        foreach (Collider other in space.Colliders.Near(here.Including(here.Moved(-travel))))
        {
            if (!space.MayTouch(collider, other) || IsLeftTo(other, collider))
                continue;

            Solid solid = Reach(collider, other);
            float? fraction = travel == Vector3.Zero
                ? null
                : (solid with { Centre = solid.Centre - travel }).Sweep(travel, other.Solid);

            // A sweep that starts inside something says nothing about where it ends.
            if (fraction is null or 0f && !solid.Overlaps(other.Solid))
                continue;

            int place = met.Count;
            while (place > 0 && met[place - 1].Fraction > (fraction ?? 1f))
                place--;
            met.Insert(place, (fraction ?? 1f, other));
        }
    }

    private bool WasMet(Collider other)
    {
        foreach ((_, Collider candidate) in met)
        {
            if (candidate == other)
                return true;
        }

        return false;
    }

    private void Join(Collider collider, Collider other, Vector3 backToImpact)
    {
        collider.Touching.Add(other);
        other.Touching.Add(collider);
        if (IsTrigger(collider, other))
        {
            Report(Touch.TriggerEnter, collider, other);
            WatchForStays(collider);
            WatchForStays(other);
            return;
        }

        Solid atImpact = collider.Solid.Grown(2f * RestingGap) with { Centre = collider.Solid.Centre + backToImpact };
        (Vector3 point, Vector3 normal) = atImpact.Meet(other.Solid);
        reports.Add((Touch.CollisionEnter, new Collision(collider, other, point, normal)));
    }

    private void Part(Collider collider, Collider other)
    {
        collider.Touching.Remove(other);
        other.Touching.Remove(collider);
        Report(IsTrigger(collider, other) ? Touch.TriggerExit : Touch.CollisionExit, collider, other);
    }

    private void WatchForStays(Collider collider)
    {
        if (collider.IsTrigger && !occupiedTriggers.Contains(collider))
            occupiedTriggers.Add(collider);
    }

    private void ReportStays()
    {
        occupiedTriggers.RemoveAll(static trigger => !trigger.IsTrigger || trigger.Touching.Count == 0);
        foreach (Collider trigger in occupiedTriggers)
        {
            foreach (Collider other in trigger.Touching)
            {
                // Two triggers are both on the list, but make one pair.
                if (!other.IsTrigger || trigger.Slot < other.Slot)
                    Report(Touch.TriggerStay, trigger, other);
            }
        }
    }

    private void Report(Touch touch, Collider collider, Collider other) =>
        reports.Add((touch, new Collision(collider, other, default, default)));
}
