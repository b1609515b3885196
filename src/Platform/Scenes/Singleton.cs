using Quorin.Platform.Scenes;
namespace Quorin.Platform.Scenes;

/// <summary>Registration of a manager's static instance: the first copy wins and survives scene loads; later copies remove themselves.</summary>
public static class Singleton
{
    /// <summary>Registers <paramref name="candidate"/> when no live instance is held; otherwise destroys the candidate's object and returns false.</summary>
    public static bool Register<T>(ref T? instance, T candidate, bool survivesSceneLoads = true) where T : Component
    {
        if (instance != null && !ReferenceEquals(instance, candidate))
        {
            candidate.Engine.Destroy(candidate.SceneObject);
            return false;
        }

        instance = candidate;
        if (survivesSceneLoads)
        {
            candidate.Engine.Scenes.DontDestroyOnLoad(candidate.SceneObject);
        }

        return true;
    }

    /// <summary>Clears the static instance when it still points at <paramref name="leaving"/>.</summary>
    public static void Release<T>(ref T? instance, T leaving) where T : Component
    {
        if (ReferenceEquals(instance, leaving))
        {
            instance = null;
        }
    }

    /// <summary>The registered instance; a scene without one is a broken scene.</summary>
    public static T Required<T>(T? instance) where T : Component =>
        instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
