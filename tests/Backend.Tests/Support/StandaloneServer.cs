using System.Diagnostics;
using System.Text;

namespace Quorin.Backend.Tests.Support;

/// <summary>The stand-alone server program in a process of its own, started as `dotnet run --project src/Backend` starts
/// it, in a working folder of the test's choosing. Whatever it prints is kept, standard output and error alike.</summary>
public sealed class StandaloneServer : IDisposable
{
    public const string ReadyLine = "Press Ctrl+C to stop.";

    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);
    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly TaskCompletionSource ready = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private StandaloneServer(Process process)
    {
        this.process = process;
        this.process.OutputDataReceived += (_, e) => Keep(e.Data);
        this.process.ErrorDataReceived += (_, e) => Keep(e.Data);
        this.process.Start();
        this.process.BeginOutputReadLine();
        this.process.BeginErrorReadLine();
    }

    public string Output
    {
        get
        {
            lock (this.output)
            {
                return this.output.ToString();
            }
        }
    }

    public static StandaloneServer Start(string workingFolder, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            WorkingDirectory = workingFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quorin.Backend.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return new StandaloneServer(new Process { StartInfo = start, EnableRaisingEvents = true });
    }

    /// <summary>Waits until the server says it is serving; fails with what it printed when it ends or takes too long.</summary>
    public async Task WaitUntilReadyAsync()
    {
        var ended = this.process.WaitForExitAsync();
        var first = await Task.WhenAny(this.ready.Task, ended, Task.Delay(StartLimit));
        Assert.True(first == this.ready.Task, "The server did not get ready:\n" + Output);
    }

    /// <summary>The base address from the line "Local cloud listening on ...".</summary>
    public Uri BaseUrl => new(Output.Split('\n').First(l => l.StartsWith("Local cloud listening on ", StringComparison.Ordinal))
        ["Local cloud listening on ".Length..].Trim());

    /// <summary>Sends SIGTERM, as a service manager or `kill` does.</summary>
    public void Terminate()
    {
        using var kill = Process.Start("kill", ["-TERM", this.process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    /// <summary>The exit code, or null when the process is still running after <paramref name="limit"/>.</summary>
    public async Task<int?> ExitCodeAsync(TimeSpan limit)
    {
        using var deadline = new CancellationTokenSource(limit);
        try
        {
            await this.process.WaitForExitAsync(deadline.Token);
            return this.process.ExitCode;
        }
        catch (OperationCanceledException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (!this.process.HasExited)
        {
            this.process.Kill(entireProcessTree: true);
            this.process.WaitForExit();
        }

        this.process.Dispose();
    }

    private void Keep(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (this.output)
        {
            this.output.AppendLine(line);
        }

        if (line == ReadyLine)
        {
            this.ready.TrySetResult();
        }
    }
}
