using System.Numerics;

namespace Quorin.Platform.XR;

/// <summary>Faces a test puts in front of the camera, moves, makes blink or smile, hides and takes away.</summary>
public sealed class ScriptedFaces : IFacePerformer
{
    private readonly List<SimulatedFace> faces = [];
    private int nextId = 1;

    public string KeyHelp => "";

    public IReadOnlyList<SimulatedFace> Faces => faces;

    /// <summary>A face at <paramref name="position"/> in front of the camera (0.5 m straight ahead by default).</summary>
    public SimulatedFace Add(Vector3? position = null)
    {
        var face = new SimulatedFace(nextId++, position ?? new Vector3(0, 0, 0.5f));
        faces.Add(face);
        return face;
    }

    public void Remove(SimulatedFace face) => faces.Remove(face);

    public IReadOnlyList<SimulatedFace> Advance(float deltaSeconds) => faces;
}
