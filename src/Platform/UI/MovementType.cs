namespace Quorin.Platform.UI;

public enum MovementType
{
    /// <summary>The content cannot be moved past its edges.</summary>
    Clamped,
    Unrestricted,
}
