using Quorin.Platform.Scenes;

/// <summary>The objects a state spawned, at most a given number: the oldest goes when a new one would pass it.</summary>
public sealed class SpawnedObjects
{
    private readonly List<SceneObject> kept = [];

    public IReadOnlyList<SceneObject> Kept => kept;

    public void Add(SceneObject spawned, int bucketSize)
    {
        kept.Add(spawned);
        while (kept.Count > Math.Max(bucketSize, 1))
        {
            spawned.Engine?.Destroy(kept[0]);
            kept.RemoveAt(0);
        }
    }

    public void DestroyAll()
    {
        foreach (var spawned in kept)
        {
            spawned.Engine?.Destroy(spawned);
        }

        kept.Clear();
    }
}
