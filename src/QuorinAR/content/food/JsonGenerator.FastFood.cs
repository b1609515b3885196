public sealed partial class JsonGenerator
{
    /// <summary>
    /// The food "Fast Food" category, in name order; the rice and chicken bowl keeps the id of the chipotle it
    /// replaced, at its new name's place. Every description carries "lc".
    /// </summary>
    public ARModelCtgJson FastFood()
    {
        const double Time = 20221006123329;
        const string Common = "fast_food_common";
        return TableCategory.Of(FoodCategory.Named("Fast Food"), new CategoryDescriptions(mDWIL, "FastFood", "lc"),
            new("baked_beans", Time, 0),
            new("brave_burger", 20221006123235, 10),
            new("burger", Time, 10) { Bundle = Common },
            new("chicken_biriyani", Time, 0),
            new("chicken_leg_piece", Time, 10, 10, 10) { Bundle = Common },
            new("coke", Time, 0) { Bundle = Common },
            new("dosa", Time, 10),
            new("fast_food", Time, 10) { Bundle = Common },
            new("fish_curry", Time, 10),
            new("french_fries", Time, 0, 0) { Bundle = Common },
            new("grilled_chicken", Time, 10),
            new("grilled_salmon", Time, 10),
            new("ketchup", Time, 0) { Bundle = Common },
            new("mayonnaise", Time, 0) { Bundle = Common },
            new("mediterranean_salad", Time, 10),
            new("oats", Time, 0),
            new("pan_cake", Time, 10),
            new("protein_shake", Time, 0),
            new("quinoa_salad", Time, 10),
            new("chipotle", Time, 0) { Name = "Rice & Chicken Bowl" },
            new("salad", Time, 10),
            new("sandwich", Time, 0),
            new("shawarma", Time, 0),
            new("spinach_smoothie", Time, 0),
            new("steak", Time, 10),
            new("tacos", Time, 10));
    }
}
