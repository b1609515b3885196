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
    /// <summary>Horizontal stripes of a flag, in the palette's flag colours.</summary>
    FlagRows,
    /// <summary>Vertical stripes of a flag.</summary>
    FlagColumns,
    /// <summary>A disc on a plain field.</summary>
    FlagDisc,
    /// <summary>A cross on a plain field.</summary>
    FlagCross,
}
