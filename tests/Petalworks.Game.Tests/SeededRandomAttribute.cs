using System.Reflection;
using Petalworks.Platform;
using Xunit.Sdk;

[assembly: Petalworks.Tests.SeededRandom]

namespace Petalworks.Tests;

/// <summary>
/// Every test starts the game's random source from a seed of its own name, so a run never depends on the tests before
/// it or on the clock, and a failure repeats exactly.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Method)]
public sealed class SeededRandomAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest)
    {
        // FNV-1a: string.GetHashCode differs from process to process.
        var hash = 2166136261u;
        foreach (var c in $"{methodUnderTest.DeclaringType?.FullName}.{methodUnderTest.Name}")
        {
            hash = (hash ^ c) * 16777619u;
        }

        GameRandom.Seed(unchecked((int)hash));
    }
}
