/*
 * Names the tail choices; None is zero, hence the default.
 */
namespace Quorin.Seed.Bodies;

public enum TailStyle
{
    None,
    Thin,
    Bushy,
    Tufted,
    Stub,
    Curled,
    Flowing,
    Thick,
}
