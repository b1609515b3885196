/*
 * Runs the bare window or the shadow screenshot when the arguments match that mode exactly, and
 * otherwise hands them to BenchmarkDotNet's switcher.
 */
using BenchmarkDotNet.Running;

namespace Quorin.Bench;

public static class BenchmarkProgram
{
    public static int Main(string[] args)
    {
        if (args is [Startup.BareWindow.Switch])
        {
            return Startup.BareWindow.Run();
        }

        if (args is [Rendering.ShadowScreenshot.Switch, var path])
        {
            return Rendering.ShadowScreenshot.Run(path);
        }

        BenchmarkSwitcher.FromAssembly(typeof(BenchmarkProgram).Assembly).Run(args);
        return 0;
    }
}
