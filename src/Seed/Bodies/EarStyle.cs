/*
 * Lists ear shapes; None comes first, so it is the default value.
 */
namespace Quorin.Seed.Bodies;

public enum EarStyle
{
    None,
    Pointed,
    Round,
    Floppy,
    Long,
    Wide,
}
