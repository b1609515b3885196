using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>Lets each button list reuse the buttons it made before; the lists themselves belong to their callers.</summary>
public sealed class PoolManager : Component
{
    public static PoolManager? instance;

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>The button for the running index (reused, shown again, or made from the template); raises the index.</summary>
    public SceneObject GetButtonFromPool(ref int index, List<SceneObject> buttons, SceneObject template, SceneObject parent)
    {
        if (index >= buttons.Count)
        {
            var created = Engine.Instantiate(template, parent);
            created.Transform.LocalPosition = Vector3.Zero;
            created.Transform.LocalRotation = Quaternion.Identity;
            if (created.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = Vector2.Zero;
            }

            index++;
            buttons.Add(created);
            return created;
        }

        var reused = buttons[index];
        if (!reused.ActiveSelf)
        {
            reused.SetActive(true);
        }

        index++;
        return reused;
    }

    /// <summary>Hides the unused buttons below <paramref name="keepCount"/> and destroys and drops the rest.</summary>
    public void DisableOrDeleteUnusedButtons(int firstUnused, int keepCount, List<SceneObject> buttons)
    {
        var firstDestroyed = -1;
        for (var i = firstUnused; i < buttons.Count; i++)
        {
            if (i < keepCount)
            {
                buttons[i].SetActive(false);
                continue;
            }

            Engine.Destroy(buttons[i]);
            if (firstDestroyed < 0)
            {
                firstDestroyed = i;
            }
        }

        if (firstDestroyed >= 0)
        {
            buttons.RemoveRange(firstDestroyed, buttons.Count - firstDestroyed);
        }
    }
}
