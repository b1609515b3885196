/*
 * Runs a JsonGenerator without a scene by giving it a memory log, a fixed clock and four
 * destinations inside one temporary folder. Tests may change Generator first, then call Generate,
 * then read the results from Generator, Log or the written files. Those files belong to the run's
 * folder, so they must be read before Dispose.
 */
using Quorin.Platform.Logging;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.authoring;

/// <summary>A generator run outside a scene into a fresh folder, at a fixed time.</summary>
public sealed class GeneratorRun : IDisposable
{
    /// <summary>
    /// Written as an update time this instant reads 20240506070809, which tests compare literally.
    /// </summary>
    public static readonly DateTimeOffset At = new(2024, 5, 6, 7, 8, 9, TimeSpan.Zero);

    private readonly TempFolder folder = new();

    public GeneratorRun(AppVariant variant = AppVariant.QuorinsAR)
    {
        Cipher.Reset();
        Log = new MemoryLogSink();
        var logger = new Logger();
        logger.AddSink(Log);
        Generator = new JsonGenerator(logger, new FixedClock(At))
        {
            appName = variant,
            jsonSaveDestination = folder.File("out/info"),
            jsonTimeSaveDestination = folder.File("out/infoT"),
            descWindowJsonSaveDestination = folder.File("out/descWin"),
            latestJsonPath = folder.File("LatestJson.json"),
        };
    }

    public JsonGenerator Generator { get; }

    public MemoryLogSink Log { get; }

    public string File(string relative) => folder.File(relative);

    /// <summary>
    /// Single throws when the name is missing or occurs twice, so a lookup also proves the type is
    /// unique.
    /// </summary>
    public ARModelTypesJson TypeNamed(string name) => Generator.modelsData.types.Single(t => t.t == name);

    public void Generate()
    {
        Generator.GenerateAndSaveJsons();
        Generator.SaveJsonsLastUpdatedTime();
    }

    public void Dispose() => folder.Dispose();
}
