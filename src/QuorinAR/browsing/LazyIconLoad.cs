using Quorin.Platform.Logging;
using Quorin.Platform.Scenes;

/// <summary>The start shared by the lazy icon loads of the catalogue window and the model menu.</summary>
public static class LazyIconLoad
{
    /// <summary>
    /// A new load replacing the previous one of <paramref name="source"/>, or none, with an error line, when the
    /// current type or category is no longer the one the icons were fetched for.
    /// </summary>
    public static CancellationToken? Begin(Logger log, ref CancellationTokenSource? source, string icons, string? typeName, string? categoryName)
    {
        var models = Singleton.Required(ARModelManager.instance);
        if (models.GetCurrentTypeName() != typeName || models.GetCurrentCatgName() != categoryName)
        {
            log.Error("Not assigning the " + icons + " for the downloaded zip " + typeName + " : " + categoryName + " as the catg has been changed");
            return null;
        }

        log.Info("Lazy loading " + icons + " for " + typeName + " : " + categoryName);
        source?.Cancel();
        source?.Dispose();
        source = new CancellationTokenSource();
        return source.Token;
    }
}
