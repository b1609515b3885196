namespace Quorin.Seed.Shapes;

public enum PatternKind
{
    Plain,
    /// <summary>Wavy bands across the body, front to back.</summary>
    Stripes,
    /// <summary>Round dots.</summary>
    Spots,
    /// <summary>Large irregular patches.</summary>
    Patches,
    /// <summary>Bands of latitude, as on a gas giant.</summary>
    Bands,
    /// <summary>Rings around the body's long axis, as on a bee.</summary>
    Rings,
    /// <summary>A flag's layout, drawn flat over the cloth.</summary>
    Flag,
}
