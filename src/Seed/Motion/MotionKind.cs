/*
 * Names the kinds of motion by which Poser picks its formulas.
 */
namespace Quorin.Seed.Motion;

public enum MotionKind
{
    Idle,
    Walk,
    Sneak,
    Run,
    Eat,
    Fly,
    Swim,
    Roar,
    Attack,
    Jump,
    Sit,
    Spin,
    Wave,
    Other,
}
