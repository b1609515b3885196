/*
 * Labels that say what part a joint plays when clips move it.
 */
namespace Quorin.Seed;

public enum JointRole
{
    Root,
    Body,
    Head,
    Leg,
    Arm,
    Wing,
    Tail,
    Cloth,
    Fixed,
}
