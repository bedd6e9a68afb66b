using BenchmarkDotNet.Attributes;
using Petalworks.Core.Simulation;

namespace Petalworks.Benchmarks.Location;

/// <summary>The simulate command over ten game minutes from a new save; game seconds per wall second = 600 / the mean in seconds.</summary>
public class SimulateThroughputBenchmark
{
    [Benchmark]
    public int TenGameMinutes() => SimulateCommand.Run(["--minutes", "10", "--seed", "1"], null, TextWriter.Null, TextWriter.Null);

    [Benchmark]
    public int TenGameMinutesWithManagers() => SimulateCommand.Run(["--minutes", "10", "--seed", "1", "--managers"], null, TextWriter.Null, TextWriter.Null);
}
