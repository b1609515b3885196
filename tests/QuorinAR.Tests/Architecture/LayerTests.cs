/*
 * Reads the references recorded in the app's compiled assembly and fails if a named one is listed;
 * indirect references are not seen.
 */
namespace QuorinAR.Tests.Architecture;

public sealed class LayerTests
{
    [Theory]
    [InlineData("Raylib-cs")]
    [InlineData("Quorin.Platform.Raylib")]
    [InlineData("Quorin.Backend")]
    public void The_app_does_not_reference_the_window_backend_or_the_server(string assembly)
    {
        var references = typeof(QuorinApp).Assembly.GetReferencedAssemblies().Select(a => a.Name);

        Assert.DoesNotContain(assembly, references);
    }
}
