/*
 * Collects the buildings that register themselves and finds them by exact class or by building
 * type; bus stops are supplied at creation and found by id. A lookup returns the first match, and
 * reports a missing one with false or null.
 */
using System.Diagnostics.CodeAnalysis;

namespace AnglerBay.Game.Town.Places;

/// <summary>The town's buildings and bus stops.</summary>
public sealed class EnvironmentManager : Singleton<EnvironmentManager>
{
    private readonly List<IBuilding> _buildings = [];

    public required List<BusStop> _busStops { private get; init; }

    /// <summary>
    /// Searches the list on each read and is null until the stand has registered, so callers must
    /// allow for null.
    /// </summary>
    public FishStandBuilding? FishStand => TryGetBuilding<FishStandBuilding>(out var stand) ? stand : null;

    public void RegisterBuilding(IBuilding building) => _buildings.Add(building);

    /// <summary>By exact type: a subclass does not match.</summary>
    public bool TryGetBuilding<T>([NotNullWhen(true)] out T? building)
        where T : class, IBuilding
    {
        building = _buildings.Find(candidate => candidate.GetType() == typeof(T)) as T;
        return building is not null;
    }

    public bool TryGetBuildingByType(BuildingType buildingType, [NotNullWhen(true)] out IBuilding? building)
    {
        building = _buildings.Find(candidate => candidate.GetBuildingType() == buildingType);
        return building is not null;
    }

    public BusStop? GetBusStopById(int busStopId) => _busStops.Find(stop => stop.BusStopId == busStopId);
}
