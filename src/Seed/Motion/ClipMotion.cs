/*
 * Picks a motion from a clip's name by looking for known words in it, and derives the gait figures
 * from the resulting kind alone. For walks the table from the top and takes the first row with a
 * matching word.
 */
namespace Quorin.Seed.Motion;

/// <summary>What a clip's name asks the body to do, how long one cycle lasts and whether it loops in place.</summary>
public sealed record ClipMotion(MotionKind Kind, float Duration)
{
    /// <summary>
    /// Row order is part of the rule. "breath" contains "eat" but is caught by the idle row first,
    /// "rest" stands in two rows and means idle, and "sneak_walk" sneaks because that row precedes
    /// walking.
    /// </summary>
    private static readonly (MotionKind Kind, float Duration, string[] Words)[] Table =
    [
        (MotionKind.Idle, 3f, ["idle", "stand", "breath", "rest", "look"]),
        (MotionKind.Sneak, 1.6f, ["sneak", "stalk", "creep", "crawl"]),
        (MotionKind.Run, 0.6f, ["run", "gallop", "sprint", "charge", "trot", "dash", "chase"]),
        (MotionKind.Walk, 1.1f, ["walk", "stroll", "move", "wander", "waddle", "march", "step"]),
        (MotionKind.Eat, 2.4f, ["eat", "graze", "drink", "sniff", "peck", "feed", "chew", "lick", "smell"]),
        (MotionKind.Fly, 0.7f, ["fly", "flap", "glide", "soar", "hover", "flutter"]),
        (MotionKind.Swim, 1.4f, ["swim", "slither", "dive", "paddle", "float"]),
        (MotionKind.Roar, 2f, ["roar", "bark", "howl", "growl", "call", "sing", "hiss", "trumpet", "moo", "neigh", "chirp", "meow", "shout", "speak", "talk", "squeak", "croak", "yell"]),
        (MotionKind.Attack, 1.2f, ["attack", "bite", "strike", "fight", "pounce", "claw", "snap", "hit", "kick", "punch", "sting"]),
        (MotionKind.Jump, 1.2f, ["jump", "leap", "hop", "bounce"]),
        (MotionKind.Sit, 2.5f, ["sit", "sleep", "lie", "lay", "crouch", "rest", "nap", "kneel"]),
        (MotionKind.Spin, 4f, ["spin", "rotate", "turn", "roll", "orbit", "twirl"]),
        (MotionKind.Wave, 2f, ["wave", "hello", "greet", "dance", "celebrate", "happy", "cheer", "clap", "shake", "wag", "play"]),
    ];

    public static ClipMotion For(string clipName)
    {
        // The table's words are lower case and compared ordinally, so the name is lowered first,
        // independent of the system language.
        var lower = clipName.ToLowerInvariant();
        foreach (var (kind, duration, words) in Table)
        {
            if (words.Any(w => lower.Contains(w, StringComparison.Ordinal)))
            {
                return new ClipMotion(kind, duration);
            }
        }

        // Names without a known word, including an empty one, get the general motion with a 2.5
        // second cycle.
        return new ClipMotion(MotionKind.Other, 2.5f);
    }

    /// <summary>
    /// True for the three gaits on foot; flying and swimming do not count.
    /// </summary>
    public bool Travels => Kind is MotionKind.Walk or MotionKind.Sneak or MotionKind.Run;

    /// <summary>Part of a leg's cycle with its foot on the floor.</summary>
    public float StanceFraction => Kind == MotionKind.Run ? 0.45f : 0.65f;

    /// <summary>Stride as a share of the plan's stride.</summary>
    public float StrideScale => Kind switch { MotionKind.Run => 1.5f, MotionKind.Sneak => 0.6f, _ => 1f };
}
