public sealed partial class JsonGenerator
{
    /// <summary>The food "Fruits" category, in name order; the berries and a few others need a shared bundle each.</summary>
    public ARModelCtgJson Fruits()
    {
        // The time is chosen row by row, not by name: strawberry takes the second one although it
        // is a berry.
        const double Berries = 20221006123342, Others = 20221006123318;
        // A row that names a bundle without limiting its skins puts it on each of them: avocado_0
        // to avocado_3 all list avocado_common, while boysenberry_0 lists none. Bell pepper and
        // chilli name the same bundle, so renaming it means changing both rows. The bundle's own
        // time comes from TableCategory.CommonBundleTime, not from the two times above. Each stem
        // also needs a text for its skin 0 in the resource, or the lookup throws.
        return TableCategory.Of(FoodCategory.Named("Fruits"), new CategoryDescriptions(mDWIL, "Fruits"),
            new("acai_berry", Berries, 5, 5) { Bundle = "acai_berry_common" },
            new("apricot", Others, 0, 5),
            new("avocado", Others, 0, 5, 5, 5) { Bundle = "avocado_common" },
            new("barberry", Berries, 5, 5) { Bundle = "barberry_common" },
            new("bell_pepper", Others, 0, 5, 5) { Bundle = "chilli_common" },
            new("blackberry", Berries, 0, 5) { Bundle = "blackberry_common" },
            new("blueberry", Berries, 5, 5) { Bundle = "blueberry_common" },
            new("boysenberry", Berries, 10),
            new("cherry", Berries, 0, 5, 5) { Bundle = "cherry_common" },
            new("chilli", Others, 0, 5, 5, 5) { Bundle = "chilli_common" },
            new("chokeberry", Berries, 10, 5) { Bundle = "chokeberry_common" },
            new("cloudberry", Berries, 10),
            new("coconut", Others, 10, 10) { Bundle = "coconut_common" },
            new("cranberry", Berries, 5, 5) { Bundle = "cranberry_common" },
            new("cucumber", Others, 0),
            new("dragon_fruit", Others, 0, 10),
            new("fig", Others, 0, 10),
            new("guava", Others, 0, 10),
            new("huckleberry", Berries, 5, 5) { Bundle = "huckleberry_common" },
            new("kiwi", Others, 0, 10),
            new("mango", Others, 0, 10, 5),
            new("papaya", Others, 5, 10),
            new("pineapple", Others, 5, 5, 5, 5) { Bundle = "pineapple_common" },
            new("pomegranate", Others, 5, 10),
            new("pumpkin", Others, 0),
            new("star_fruit", Others, 5, 10),
            new("strawberry", Others, 0, 5),
            new("tomato", Others, 0));
    }
}
