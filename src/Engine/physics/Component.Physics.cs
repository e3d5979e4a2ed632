namespace SirenStreet.Engine;

// These reach the running components on a collider's object and on its body's object. Contacts are reported at
// the end of a physics step, to both sides. A collider that is switched off leaves its contacts without an exit.
public abstract partial class Component
{
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>On every physics step of an overlap, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    /// <summary>The pointer went down on the collider as the main camera sees it, with no UI in the way.</summary>
    protected virtual void OnPressed() { }

    /// <summary>That press came up, wherever the pointer is by now.</summary>
    protected virtual void OnPressEnded() { }

    internal static void Deliver(Touch touch, in Collision contact)
    {
        SceneObject own = contact.Own.Object;
        SceneObject? carrier = contact.Own.Carrier?.Object;
        DeliverTo(own, touch, contact);
        if (carrier is not null && carrier != own)
            DeliverTo(carrier, touch, contact);
    }

    private static void DeliverTo(SceneObject target, Touch touch, in Collision contact)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } component)
                component.Raise(touch, contact);
        }
    }

    private void Raise(Touch touch, in Collision contact)
    {
        Action<Component, Collision> handler = touch switch
        {
            Touch.TriggerEnter => static (c, contact) => c.OnTriggerEnter(contact.Other),
            Touch.TriggerStay => static (c, contact) => c.OnTriggerStay(contact.Other),
            Touch.TriggerExit => static (c, contact) => c.OnTriggerExit(contact.Other),
            Touch.CollisionEnter => static (c, contact) => c.OnCollisionEnter(contact),
            Touch.CollisionExit => static (c, contact) => c.OnCollisionExit(contact),
            Touch.Pressed => static (c, _) => c.OnPressed(),
            Touch.PressEnded => static (c, _) => c.OnPressEnded(),
            _ => throw new ArgumentOutOfRangeException(nameof(touch)),
        };

        try
        {
            handler(this, contact);
        }
        catch (Exception error)
        {
            Log.Error($"{GetType().Name}.On{touch} failed on {Object.Path}", error);
        }
    }
}
