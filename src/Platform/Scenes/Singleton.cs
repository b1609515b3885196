namespace Quorin.Platform.Scenes;

/// <summary>Which copy of a manager holds its static instance when a second one wakes while the first lives.</summary>
public enum SingletonRule
{
    /// <summary>The copy already registered stays; the newcomer's object is destroyed.</summary>
    FirstWins,

    /// <summary>The newcomer takes over; the older copy's object is destroyed.</summary>
    LastWins,
}

/// <summary>Registration of a manager's static instance under a stated rule.</summary>
public static class Singleton
{
    /// <summary>
    /// Registers <paramref name="candidate"/> under <paramref name="rule"/>; false when it lost and its object is being
    /// destroyed. The registered copy survives scene loads when <paramref name="survivesSceneLoads"/> is set.
    /// </summary>
    public static bool Register<T>(ref T? instance, T candidate, SingletonRule rule, bool survivesSceneLoads = true)
        where T : Component
    {
        if (instance != null && !ReferenceEquals(instance, candidate))
        {
            if (rule == SingletonRule.FirstWins)
            {
                candidate.Engine.Destroy(candidate.SceneObject);
                return false;
            }

            candidate.Engine.Destroy(instance.SceneObject);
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
