using Petalworks.Persistence.Store;

namespace Petalworks.Persistence.Records;

/// <summary>A location's achievement progress.</summary>
public class Achievements : DataWorker
{
}
