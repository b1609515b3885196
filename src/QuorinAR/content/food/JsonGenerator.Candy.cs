public sealed partial class JsonGenerator
{
    /// <summary>The food "Candy" category, in name order, one skin each but the chocolate powder; no descriptions.</summary>
    public ARModelCtgJson Candy()
    {
        const double Time = 20221006122616;
        // Records follow this order, since nothing sorts them later. Each stem becomes an id by
        // gaining its skin number, so "bar_candy" yields "bar_candy_0".
        string[] stems =
        [
            "airplane_candy", "apple_candy", "banana_candy", "bar_candy", "bell_layered_candy", "block_sugar_candy", "bottle_blue_pink_candy",
            "caramel_chocolate_candy", "carrot_candy", "chocolate_foam", "chocolate_powder", "chocolate_sprinkle", "clover_bar", "coconut_foam",
            "cola_bottle_brown", "cola_ring", "cola_tongue", "drop_black_salt_candy", "dual_color_candy", "egg_omelet_candy",
            "foam_chocolate_coconut_split", "foam_pink_white", "gummy_bear", "heart_red_white", "heart_sugar_candy", "jelly_strawberry", "kite_candy",
            "lolly_lollipop_lick_stick", "marble_nuts_chocolate", "marble_white_chocolate", "oval_candy", "pineapple_candy", "pink_gummy_bear",
            "pink_sugar_candy", "raspberry_candy", "red_ring_candy", "ring_candy", "rugged_bar_candy", "salamander_candy", "sour_heart_candy",
            "sour_tongue_orange_green_candy", "stick_candy_lolly", "sugar_heart_candy", "sugar_pony_candy", "sugar_strawberry_candy",
            "sweet_banana_candy", "sweet_pineapple_candy", "sweet_strawberry_candy", "talisman_candy", "vampire_teeth_candy", "watermelon_part_candy",
            "watermelon_slice_candy", "yellow_ring_candy",
        ];
        // Stems whose only skin costs 5 coins. The match is exact, so an entry that differs from
        // its stem above has no effect and leaves that candy free.
        string[] paid =
        [
            "airplane_candy", "bar_candy", "bell_layered_candy", "bottle_blue_pink_candy", "caramel_chocolate_candy", "chocolate_sprinkle", "clover_bar",
            "egg_omelet_candy", "foam_chocolate_coconut_split", "heart_red_white", "jelly_strawberry", "kite_candy", "lolly_lollipop_lick_stick",
            "marble_nuts_chocolate", "pink_gummy_bear", "sour_heart_candy", "stick_candy_lolly", "sugar_pony_candy", "watermelon_part_candy",
            "watermelon_slice_candy",
        ];
        // The powder is tested first and gets two skins, chocolate_powder_0 free and
        // chocolate_powder_1 at 5 coins, so listing it among the paid stems would change nothing.
        // Passing null for the descriptions makes the append a no-op; otherwise each skin 0 would
        // need a text in a resource.
        return TableCategory.Of(FoodCategory.Named("Candy"), null,
            [.. stems.Select(stem => stem == "chocolate_powder" ? new TableModel(stem, Time, 0, 5) : new TableModel(stem, Time, paid.Contains(stem) ? 5 : 0))]);
    }
}
