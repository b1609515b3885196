extern alias app;

namespace Quorin.Backend.Hosting;

/// <summary>The "--seed [QuorinsAR|Grelmoor]" option of the standalone server, taken out of the arguments the server reads.</summary>
public sealed record SeedOption(app::AppVariant Variant)
{
    public const string Switch = "--seed";

    /// <summary>The option when the arguments hold it, and the arguments without it.</summary>
    public static (SeedOption? Seed, string[] Others) Take(IReadOnlyList<string> args)
    {
        var index = args.ToList().IndexOf(Switch);
        if (index < 0)
        {
            return (null, [.. args]);
        }

        var rest = args.ToList();
        var variant = app::AppVariant.QuorinsAR;
        var hasVariant = index + 1 < args.Count && Enum.TryParse(args[index + 1], ignoreCase: true, out variant);
        rest.RemoveRange(index, hasVariant ? 2 : 1);
        return (new SeedOption(variant), [.. rest]);
    }
}
