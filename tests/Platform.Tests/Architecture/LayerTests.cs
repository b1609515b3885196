/*
 * Reads the assembly references recorded for the assembly that holds Engine and fails when
 * "Raylib-cs" is listed.
 */
namespace Quorin.Platform.Tests.Architecture;

public sealed class LayerTests
{
    [Fact]
    public void The_platform_does_not_reference_the_window_backend()
    {
        var references = typeof(Engine).Assembly.GetReferencedAssemblies().Select(a => a.Name);

        Assert.DoesNotContain("Raylib-cs", references);
    }
}
