namespace SirenStreet.Levels.PullOver;

/// <summary>
/// Sends the traffic: a shuffled queue of cars, one at a time into alternating lanes, each with a freshly drawn role
/// and speed. Lanes alternate by the count of cars sent, so two cars can share a lane.
/// </summary>
public sealed class PullOverCarController : Component
{
    private const int MostRedraws = 40;

    public Queue<PullOverCar> carQueue = new();
    public required PullOverCar[] carArray;
    public required RoleDistributor driverManager;
    public required Vector3[] carStartPositions;
    public required Vector3[] carEndPositions;

    /// <summary>How many of the cars are in the queue; two of them are on the road at a time.</summary>
    public required int queueLength;

    public PullOverCar? carA;
    public PullOverCar? carB;
    public bool isPulledOver;
    public int currentPositionNo;

    public void ResetController()
    {
        isPulledOver = false;
        currentPositionNo = 0;
        (carA, carB) = (null, null);
        foreach (PullOverCar car in carArray)
        {
            car.DeActivateCar();
            car.Hide();
        }

        SetQueue();
    }

    public void EnQueueCarFromQueue(PullOverCar car)
    {
        carQueue.Enqueue(car);
        car.DeActivateCar();
        car.Hide();
        DeQueueCarFromQueue();
    }

    /// <summary>
    /// Ends every trip but the stopped car's, which the level moves itself. Any car may be left on the road, not only
    /// the last sent into each lane, since lanes are shared.
    /// </summary>
    public void StopAllCars(PullOverCar? stopped = null)
    {
        isPulledOver = true;
        foreach (PullOverCar car in carArray)
        {
            if (car == stopped)
                car.DeActivateCar();
            else if (car.isCarActive || car.Object.Active)
                EnQueueCarFromQueue(car);
        }
    }

    public void StopActiveCars() => SetPaused(true);

    public void ActivateCars() => SetPaused(false);

    private void SetPaused(bool paused)
    {
        carA?.isSpikeOn = paused;
        carB?.isSpikeOn = paused;
    }

    private void SetQueue()
    {
        carQueue = new Queue<PullOverCar>();
        Helper.ShuffleArray(carArray);
        foreach (PullOverCar car in carArray.Take(queueLength))
            carQueue.Enqueue(car);
        DeQueueCarFromQueue();
        DeQueueCarFromQueue();
    }

    private void DeQueueCarFromQueue()
    {
        if (isPulledOver)
            return;

        PullOverCar? car = null;
        while (car is null or { IsDestroyed: true } && carQueue.Count > 0)
            car = carQueue.Dequeue();
        if (car is null or { IsDestroyed: true })
            return;

        car.Show();
        Driver? role = driverManager.GetRandomDriverRole();
        for (int redraw = 0; role is { isSelectedPreviously: true } && redraw < MostRedraws; redraw++)
            role = driverManager.GetRandomDriverRole();
        if (role is null)
            return;

        int lane = currentPositionNo % 2;
        int speed = Chance.Range(role.speeds[0], role.speeds[1]);
        car.ActivateCar(carStartPositions[lane], carEndPositions[lane], speed, role);
        if (lane == 0)
            carA = car;
        else
            carB = car;
        currentPositionNo++;
    }
}
