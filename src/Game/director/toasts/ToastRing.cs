/*
 * Posts texts to its slots in rotation, at least 0.35 seconds apart, and queues those that come
 * sooner.
 */
namespace SirenStreet;

/// <summary>A few toasts that take turns, and the texts that wait for theirs.</summary>
public sealed class ToastRing : Component
{
    private const float SecondsApart = 0.35f;

    public required InGameNotification[] slots;

    private readonly Queue<string> waiting = new();
    private int nextSlot;
    private bool isBusy;

    public void Post(string text)
    {
        if (isBusy)
        {
            waiting.Enqueue(text);
            return;
        }

        isBusy = true;
        slots[nextSlot].Present(text);
        nextSlot = (nextSlot + 1) % slots.Length;
        After(SecondsApart, () =>
        {
            // Cleared before Post is called, which would otherwise put the text back in the queue.
            isBusy = false;
            if (waiting.TryDequeue(out string? next))
                Post(next);
        });
    }
}
