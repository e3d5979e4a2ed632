using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>The car bodies, a pool for each kind, made once. Destroyed cars stay on the road until the reset.</summary>
public sealed class CarPool : Component
{
    public required BorderPathController pathController;

    /// <summary>The index of each entry is the pool id that cars name.</summary>
    public required CarHolder[][] carPool;

    public readonly List<CarHolder> actveCars = [];
    public readonly Dictionary<int, Queue<CarHolder>> carPoolHolder = [];

    /// <summary>A car that got through to the border.</summary>
    public event Action? CarGotThrough;

    public void SummonCars(LevelData level)
    {
        foreach (CarData data in level.carProfiles)
            GetBotFromPool(data, level.isDayTime);
    }

    public CarHolder? GetBotFromPool(CarData data, bool isDayTime)
    {
        if (!carPoolHolder[data.CarID].TryDequeue(out CarHolder? car))
        {
            Log.Error($"No car is left in pool {data.CarID}.");
            return null;
        }

        car.ResetCar(data, pathController.GetSplineComputer(data.PathID), isDayTime);
        actveCars.Add(car);
        return car;
    }

    public void ReturnBotToPool(CarHolder car)
    {
        actveCars.Remove(car);
        car.ForceClose();
        Queue<CarHolder> queue = carPoolHolder[car.GetCarProfile.CarID];
        if (!queue.Contains(car))
            queue.Enqueue(car);
    }

    public void OnReset()
    {
        for (int i = actveCars.Count - 1; i >= 0; i--)
            ReturnBotToPool(actveCars[i]);
        actveCars.Clear();
    }

    public void StopCars()
    {
        foreach (CarHolder car in actveCars)
            car.StopCar();
    }

    public void StartCars()
    {
        foreach (CarHolder car in actveCars)
            car.StartCar();
    }

    /// <summary>How many cars are still on the road and whole.</summary>
    public int CarsLeft => actveCars.Count(car => !car.isDead);

    protected override void OnWake()
    {
        foreach ((int id, CarHolder[] bodies) in carPool.Index())
        {
            carPoolHolder[id] = new Queue<CarHolder>();
            foreach (CarHolder car in bodies)
            {
                car.Init(ReturnBotToPool);
                car.GotThrough += () => CarGotThrough?.Invoke();
                car.Object.Hide();
                carPoolHolder[id].Enqueue(car);
            }
        }
    }
}
