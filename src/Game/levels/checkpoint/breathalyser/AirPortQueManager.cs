/*
 * Keeps the day's passengers in order and sends the front one to be tested. MoveCharacters lowers
 * each spot by one, walks those still in line to their new places, drops the one who falls below 0
 * and, after TestDelay, calls OpenDizzyMeter. Fill must load the passengers before the first move.
 */
namespace SirenStreet;

/// <summary>The breathalyser queue: when the front passenger has been dealt with, everyone moves up a place.</summary>
public sealed class AirPortQueManager : Component
{
    private const float StepSeconds = 0.5f;
    private const float Stagger = 0.2f;
    private const float TestDelay = 1f;

    /// <summary>[0] at the analyser, [1] and up the places in the queue.</summary>
    public required Vector3[] queuePositions;
    public required AirPortManager _manager;

    public List<AirPortCharacter> temporaryCharArray { get; } = [];

    public void Fill(IEnumerable<AirPortCharacter> passengers)
    {
        StopRoutines();
        temporaryCharArray.Clear();
        temporaryCharArray.AddRange(passengers);
    }

    public void MoveCharacters()
    {
        // With one passenger left nobody can move up, so the last decision starts no new test.
        if (temporaryCharArray.Count < 2)
            return;

        int sent = 0;
        AirPortCharacter? done = null;
        foreach (AirPortCharacter passenger in temporaryCharArray)
        {
            int target = passenger.currentQueuePositions - 1;
            passenger.currentQueuePositions = target;
            if (target < 0)
            {
                done = passenger;
                continue;
            }

            passenger.PlayFrom("Walk");
            // Three walkers start at 0, 0.2 and 0.4 s, so the last arrives at 0.9 s, before the
            // test.
            passenger.Object.TweenPosition(queuePositions[target], StepSeconds).Delayed(Stagger * sent++)
                .Eased(Ease.Linear).Then(() => passenger.PlayFrom("Idle"));
        }

        // Removed after the loop, since changing a List during its foreach throws.
        if (done is not null)
            temporaryCharArray.Remove(done);
        After(TestDelay, () => _manager.OpenDizzyMeter(temporaryCharArray[0]));
    }
}
