namespace Petalworks.Desktop.Tests.Window;

/// <summary>The window tests share one virtual screen and run one game at a time.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<VirtualScreen>
{
    public const string Name = "Window";
}
