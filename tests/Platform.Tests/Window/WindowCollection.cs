namespace Quorin.Platform.Tests.Window;

/// <summary>Window tests share one render thread and never run in parallel.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<RenderThread>
{
    public const string Name = "Window";

    public const string Trait = "Category";

    public const string TraitValue = "Window";
}
