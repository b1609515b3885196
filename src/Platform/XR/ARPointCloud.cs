/*
 * Stores feature points in two parallel lists, oldest first, where one index means the same point
 * in both. Add appends a batch, trims the oldest points, places the dots and then raises Updated,
 * so handlers see the finished state.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>The feature points the session has picked out of the room, in session space, each drawn as a small dot.</summary>
public sealed class ARPointCloud : Component
{
    private static readonly Material DotMaterial = new(Shaders.Unlit) { Name = "AR point", Color = new Color(1f, 0.85f, 0.2f) };
    private readonly List<Vector3> positions = [];
    private readonly List<ulong> identifiers = [];

    public string TrackableId { get; internal set; } = "";

    public IReadOnlyList<Vector3> Positions => positions;

    public IReadOnlyList<ulong> Identifiers => identifiers;

    public event Action<ARPointCloud>? Updated;

    internal void Add(IEnumerable<(ulong Id, Vector3 Position)> points, int most)
    {
        foreach (var (id, position) in points)
        {
            identifiers.Add(id);
            positions.Add(position);
        }

        // With 58 points held, 4 added and a limit of 60, the first 2 leave both lists; trimming
        // only one would pair identifiers with the wrong positions.
        var extra = positions.Count - most;
        if (extra > 0)
        {
            positions.RemoveRange(0, extra);
            identifiers.RemoveRange(0, extra);
        }

        ShowDots();
        Updated?.Invoke(this);
    }

    /// <summary>
    /// Child i shows position i, so the object must have no children but dots. After a trim the
    /// existing dots move to the shifted positions, and new ones are made only when the list
    /// outgrows them.
    /// </summary>
    private void ShowDots()
    {
        for (var i = 0; i < positions.Count; i++)
        {
            var dot = i < SceneObject.Children.Count ? SceneObject.Children[i] : MakeDot();
            dot.Transform.LocalPosition = positions[i];
        }
    }

    private SceneObject MakeDot()
    {
        var dot = SceneObject.CreateChild("Point");
        dot.Layer = SceneObject.Layer;
        dot.Transform.LocalScale = new Vector3(0.012f);
        var look = dot.AddComponent<ShapeRenderer>();
        look.SharedMaterial = DotMaterial;
        look.CastShadows = false;
        look.ReceiveShadows = false;
        return dot;
    }
}
