namespace Quorin.Seed.Seeding;

/// <summary>The clips a stand-in model gets, chosen by its type and category.</summary>
public static class StandInAnimations
{
    public static IReadOnlyList<string> For(string type, string category) => (type, category) switch
    {
        _ when type.Contains("Face", StringComparison.Ordinal) || type == "Emojis" => ["Idle"],
        ("Food" or "Science" or "Nature" or "Flags", _) => ["Idle", "Spin"],
        (_, "Props") => ["Idle"],
        (_, "Birds") => ["Idle", "Walk", "Fly"],
        (_, "Fishes") => ["Idle", "Swim"],
        _ => ["Idle", "Walk", "Run", "Eat"],
    };
}
