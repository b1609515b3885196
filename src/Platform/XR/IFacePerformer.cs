namespace Quorin.Platform.XR;

/// <summary>Who is in front of the front camera: the user acting with mouse and keys, or a test script.</summary>
public interface IFacePerformer
{
    /// <summary>The keys that move the face, for the help overlay; empty when nobody acts by hand.</summary>
    string KeyHelp { get; }

    /// <summary>The faces after this frame, in the order they arrived.</summary>
    IReadOnlyList<SimulatedFace> Advance(float deltaSeconds);
}
