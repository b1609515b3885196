using System.Runtime.CompilerServices;

namespace Quorin.Platform.Scenes;

/// <summary>
/// Base of scene objects and components. Once destroyed it compares equal to null, so code that keeps
/// a reference can test whether the thing it points at is still there.
/// </summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aMissing = a is null || a.IsDestroyed;
        var bMissing = b is null || b.IsDestroyed;
        if (aMissing || bMissing)
        {
            return aMissing && bMissing;
        }

        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    /// <summary>True while the object exists and has not been destroyed.</summary>
    public static implicit operator bool(EngineObject? o) => o is not null && !o.IsDestroyed;

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && IsDestroyed;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
