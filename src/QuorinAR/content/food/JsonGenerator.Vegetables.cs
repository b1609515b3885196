public sealed partial class JsonGenerator
{
    /// <summary>The food "Vegetables" category, in name order; cabbage and spinach share one bundle.</summary>
    public ARModelCtgJson Vegetables()
    {
        const double Time = 20221006123216;
        // Okra limits its bundle to two skins, so okra_0 and okra_1 list okra_common and okra_2
        // lists none; mushroom sets no limit, so both its skins carry theirs. Cabbage and spinach
        // must spell their bundle alike to share it. A price of 0 becomes Price.Free, as for
        // asparagus_0.
        return TableCategory.Of(FoodCategory.Named("Vegetables"), new CategoryDescriptions(mDWIL, "Vegetables"),
            new("asparagus", Time, 0),
            new("beetroot", Time, 5),
            new("bitter_gourd", Time, 5),
            new("broccoli", Time, 0),
            new("cabbage", Time, 5) { Bundle = "cabbage_spinach_common" },
            new("cauliflower", Time, 10),
            new("corn", Time, 5),
            new("egg_plant", Time, 0),
            new("ginger", Time, 10),
            new("mushroom", Time, 0, 5) { Bundle = "mushroom_common" },
            new("okra", Time, 0, 5, 5) { Bundle = "okra_common", BundledSkins = 2 },
            new("onion", Time, 0),
            new("potato", Time, 0),
            new("radish", Time, 5),
            new("spinach", Time, 0) { Bundle = "cabbage_spinach_common" },
            new("spring_onion", Time, 5, 5) { Bundle = "spring_onion_common" },
            new("sweet_potato", Time, 5, 5, 5) { Bundle = "sweet_potato_common" });
    }
}
