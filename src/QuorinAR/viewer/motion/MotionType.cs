/// <summary>
/// Names the motions a MovementControls can describe; unset means Walk.
/// </summary>
public enum MotionType
{
    Walk = 0,
    Trot = 1,
    Run = 2,
    Sneak = 3,
}
