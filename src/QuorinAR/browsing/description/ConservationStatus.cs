/// <summary>The conservation statuses of the strip, least concern first.</summary>
public enum ConservationStatus
{
    lc,
    nt,
    vu,
    en,
    cr,
    ew,
    ex,
}
