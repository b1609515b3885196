/*
 * Turns the command line into an immutable options record that the rest of the run reads. Parse
 * starts from the defaults and walks the arguments once, replacing the record with a changed copy
 * for each option it knows. Options that take a value pull it through a local function that also
 * moves the loop on. The first problem ends the parse with null and a message, so a caller gets
 * either usable options or an error, not both.
 */
using System.Globalization;
using Quorin.Platform.Audio;
using Quorin.Platform.Devices.Ads;
using Quorin.Platform.Devices.Permissions;
using Quorin.Platform.Hosting;
using Quorin.Platform.XR;

namespace Quorin.Desktop;

/// <summary>Command-line options of the desktop program.</summary>
public sealed record DesktopOptions
{
    public bool Headless { get; init; }

    /// <summary>Print the usage and stop.</summary>
    public bool Help { get; init; }

    /// <summary>
    /// Null when no limit was given; Parse lets only values above zero through.
    /// </summary>
    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }

    /// <summary>Stop once the main view has shown; the run fails when the frame limit comes first.</summary>
    public bool UntilMainView { get; init; }

    public string? DataPath { get; init; }

    /// <summary>
    /// Null when --scene is absent. Parse does not check the name, so an unknown scene is not
    /// reported here.
    /// </summary>
    public string? Scene { get; init; }

    /// <summary>Address of a backend to use instead of starting the local cloud.</summary>
    public Uri? Backend { get; init; }

    /// <summary>What the scene shows, such as the bundle file of the model viewer.</summary>
    public string? SceneArgument { get; init; }

    /// <summary>How the simulated AR, permissions and ads behave.</summary>
    public StandInSettings StandIns { get; init; } = new();

    public MicrophoneSignal Microphone { get; init; } = MicrophoneSignal.Silence;

    /// <summary>Where the gallery's albums go instead of the user's pictures folder.</summary>
    public string? PicturesPath { get; init; }

    /// <summary>
    /// Printed for --help, and after the message when parsing fails. The verbs in the last five
    /// lines are picked off by the program before Parse runs, so Parse itself would call them
    /// unknown options. The choices for --ar, --permissions, --ads and --microphone are typed by
    /// hand here, while the parser derives them from the enum names, so a new enum member has to be
    /// added to this text too.
    /// </summary>
    public const string Usage =
        "Usage: QuorinAR.Desktop [--headless] [--frames N] [--until-main-view] [--screenshot FILE] [--data DIR] [--backend URL] [--scene NAME [FILE]]\n" +
        "       [--ar normal|needs-install|no-floor|session-fails|unsupported] [--permissions grant|deny]\n" +
        "       [--ads available|unavailable|load-fails|show-fails] [--microphone silence|tone] [--pictures DIR]\n" +
        "       scenes: startup (the app, default), main (the main scene alone), loop-check, model-viewer FILE.u3d,\n" +
        "               ui-gallery, ar-room, face, bundle-tester [FILE.u3d|DIR]\n" +
        "       QuorinAR.Desktop scramble-folder <folder> [<folder> ...]\n" +
        "       QuorinAR.Desktop stand-in-bundles OUTDIR [MODELS.json]\n" +
        "       QuorinAR.Desktop seed [--data DIR] [--storage DIR] [--variant QuorinsAR|Grelmoor]\n" +
        "       QuorinAR.Desktop model-rows OUTPREFIX CATEGORY OBJECT... [--common BUNDLE]... [--menu-icon] [--prefix TEXT]\n" +
        "       QuorinAR.Desktop description-rows SHEET.json OUTPREFIX CATEGORY [--txt] [--split TEXT]";

    /// <summary>Parses the arguments; returns null and a message for anything it does not understand.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new DesktopOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Takes the next argument and moves i onto it, so the loop's own i++ then steps past
            // it: with "--data", "x" and i = 0, it returns "x", leaves i at 1, and the loop goes
            // on at 2. Call it once per value. It returns null at the end of the list and leaves
            // the error to the caller, because a local function cannot use the out parameter of
            // the method around it.
            string? Value()
            {
                if (i + 1 < args.Count)
                {
                    return args[++i];
                }

                return null;
            }

            switch (arg)
            {
                // Parsing goes on after this, so a bad option later in the line still ends in an
                // error instead of the help.
                case "--help" or "-h":
                    options = options with { Help = true };
                    break;
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--until-main-view":
                    options = options with { UntilMainView = true };
                    break;
                case "--frames":
                    // A missing value arrives as null, which TryParse refuses, so it gives the
                    // same message as "0", "-5" or "abc". The invariant culture keeps the result
                    // the same on each machine.
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var frames) || frames <= 0)
                    {
                        error = "--frames needs a positive whole number";
                        return null;
                    }

                    options = options with { Frames = frames };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = Value() ?? Missing(arg, out error) };
                    break;
                case "--data":
                    options = options with { DataPath = Value() ?? Missing(arg, out error) };
                    break;
                case "--backend":
                    if (!Uri.TryCreate(Value(), UriKind.Absolute, out var backend))
                    {
                        error = "--backend needs an absolute address such as https://api.example.org/";
                        return null;
                    }

                    options = options with { Backend = backend };
                    break;
                case "--scene":
                    options = options with { Scene = Value() ?? Missing(arg, out error) };
                    // The scene's argument is optional, so the next item is taken only when it
                    // does not look like an option. "--scene model-viewer lion.u3d --headless"
                    // gives the scene, the file and then the flag; "--scene face --headless"
                    // leaves SceneArgument null.
                    if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        options = options with { SceneArgument = args[++i] };
                    }

                    break;
                case "--ar":
                    options = options with { StandIns = options.StandIns with { AR = Choice<ARScenario>(arg, Value(), out error) } };
                    break;
                case "--permissions":
                    options = options with { StandIns = options.StandIns with { Permissions = Choice<PermissionAnswer>(arg, Value(), out error) } };
                    break;
                case "--ads":
                    options = options with { StandIns = options.StandIns with { Ads = Choice<AdScenario>(arg, Value(), out error) } };
                    break;
                case "--microphone":
                    options = options with { Microphone = Choice<MicrophoneSignal>(arg, Value(), out error) };
                    break;
                case "--pictures":
                    options = options with { PicturesPath = Value() ?? Missing(arg, out error) };
                    break;
                default:
                    error = $"Unknown option '{arg}'";
                    return null;
            }

            // Missing and Choice only set the message and hand back a placeholder value; this
            // check turns that into a null result. Because it runs after each option, Choice
            // setting error to null on success cannot hide an earlier problem.
            if (error != null)
            {
                return null;
            }
        }

        return options;
    }

    /// <summary>An enum value written in lower case with hyphens ("no-floor" for NoFloor).</summary>
    private static T Choice<T>(string option, string? value, out string? error) where T : struct, Enum
    {
        // The comparison is exact, so "No-Floor" does not match NoFloor. A null value matches
        // nothing and gets the message listing the choices; the default enum value returned with
        // it is dropped by Parse.
        var match = Enum.GetValues<T>().Where(v => Kebab(v.ToString()) == value).ToArray();
        error = match.Length == 1 ? null : $"{option} needs one of: {string.Join(", ", Enum.GetValues<T>().Select(v => Kebab(v.ToString())))}";
        return match.FirstOrDefault();
    }

    /// <summary>
    /// Puts a hyphen before each capital except a leading one, then lowers it: "NeedsInstall"
    /// becomes "needs-install".
    /// </summary>
    private static string Kebab(string name) =>
        string.Concat(name.Select((c, i) => char.IsUpper(c) && i > 0 ? "-" + char.ToLowerInvariant(c) : char.ToLowerInvariant(c).ToString()));

    /// <summary>
    /// Returns a string only so that it can stand to the right of ??, where it runs just when the
    /// value is missing.
    /// </summary>
    private static string? Missing(string option, out string? error)
    {
        error = $"{option} needs a value";
        return null;
    }
}
