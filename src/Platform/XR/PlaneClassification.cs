namespace Quorin.Platform.XR;

/// <summary>What the session thinks a plane is.</summary>
public enum PlaneClassification
{
    None,
    Floor,
    Table,
}
