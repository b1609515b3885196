/*
 * Starts the built program through the dotnet host and checks its exit code, its output and its
 * log from outside. This covers what a call to DesktopApp.Run within the test can't: real signals,
 * the command line and the process's own streams.
 */
using System.Diagnostics;

namespace Quorin.Desktop.Tests;

/// <summary>The built program as a separate process, as a user or a service manager starts and stops it.</summary>
public sealed class ProgramProcessTests : IDisposable
{
    /// <summary>
    /// The program's assembly must lie beside the tests' own, in their output folder.
    /// </summary>
    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "QuorinAR.Desktop.dll");
    private readonly string data = Directory.CreateTempSubdirectory("quorin-desktop-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    private static Process Start(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Program);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        return Process.Start(start)!;
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_signal_stops_the_program_cleanly_with_exit_code_zero(string signal)
    {
        using var program = Start("--headless", "--data", data);
        var started = false;
        // Waits until the program is up, since a signal sent sooner might arrive before it is
        // handled. If the program ends early, ReadLine returns null and the loop stops with
        // started still false.
        while (program.StandardError.ReadLine() is { } line)
        {
            if (line.Contains("Local cloud listening at"))
            {
                started = true;
                break;
            }
        }

        Assert.True(started, "the program did not start its local cloud");
        // Process.Kill would end the program by force, so the system's kill command is used to
        // send the chosen signal.
        using (var kill = Process.Start("kill", ["-" + signal, program.Id.ToString()]))
        {
            kill.WaitForExit();
        }

        Assert.True(program.WaitForExit(TimeSpan.FromSeconds(15)), $"SIG{signal} did not stop the program");
        Assert.Equal(0, program.ExitCode);
        Assert.Contains("Closed after", File.ReadAllText(Path.Combine(data, DesktopApp.LogFileName)));
    }

    [Fact]
    public void Help_prints_the_usage_with_every_scene_and_exits_zero()
    {
        using var program = Start("--help");
        // Output is read to its end before the wait, because a program blocked on a full pipe
        // would never exit.
        var output = program.StandardOutput.ReadToEnd();
        program.WaitForExit();

        Assert.Equal(0, program.ExitCode);
        Assert.StartsWith("Usage:", output);
        Assert.DoesNotContain("Unknown option", output + program.StandardError.ReadToEnd());
        Assert.All(new[] { "main", "loop-check", "model-viewer", "ui-gallery", "ar-room", "face", "bundle-tester" }, scene => Assert.Contains(scene, output));
    }
}
