/*
 * Takes cars from a NodePool and lists those in use until they come back through ReturnToPool.
 * Returning a node to the inner pool directly would leave its car in ActiveCars.
 */
namespace Quorvel.Game.Core.Pooling;

/// <summary>The cars on the street and in the parking lot.</summary>
public sealed class CarPool : SceneSingleton<CarPool>
{
    private readonly NodePool _pool = new(AssetUtility.GetTemplateAsset("Supermarket/Car"));
    private readonly List<Car> _activeCar = [];

    public IReadOnlyList<Car> ActiveCars => _activeCar;

    public Car GetFromPool(int skin)
    {
        var car = _pool.Take(Node).Require<Car>();
        car.SetSkin(skin);
        _activeCar.Add(car);
        return car;
    }

    public void ReturnToPool(Car car)
    {
        _activeCar.Remove(car);
        car.Release();
        _pool.Return(car.Node);
    }

    public void ReleaseAllCar()
    {
        while (_activeCar.Count > 0)
        {
            // ReturnToPool removes the car from the list, which is what lets this loop end.
            ReturnToPool(_activeCar[^1]);
        }
    }
}
