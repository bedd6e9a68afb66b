using Petalworks.Persistence.Store;

namespace Petalworks.Persistence.Records;

/// <summary>A location's active boosters and fast boost.</summary>
public class Boosters : DataWorker
{
}
