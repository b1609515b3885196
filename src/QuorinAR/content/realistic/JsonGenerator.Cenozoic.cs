/*
 * Describes eight prehistoric animals directly as models, without a local helper, and adds them to
 * the category through a RealisticCategoryRows before returning it.
 */
using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The realistic "Cenozoic" category: prehistoric mammals and a bird, one skin each, listed under "All" alone.</summary>
    public ARModelCtgJson Cenozoic()
    {
        (string, double) saberToothedTiger = ("saber_toothed_tiger_common", 20210823223821);

        var category = Category("Cenozoic", 20230620175907, [], Diet(), Size());
        var rows = new RealisticCategoryRows(category, mDWIL, UpdateTimes.Both(20230327152746), "ex");
        // None of these models sets Keys, so none names a diet or size although the category is
        // given both filters. The two tigers share one common bundle tuple, so its name and time
        // are changed in one place for both.
        rows.Add(
            new("Andrewsarchus", "andrewsarchus_0", "Andrewsarchus"),
            new("Columbian Mammoth", "columbian_mammoth_0", "Columbian Mammoth"),
            new("Daeodon", "daeodon_0", "Daeodon"),
            new("Elasmotherium", "elasmotherium_0", "Elasmotherium"),
            new("Indricotherium", "indricotherium_0", "Indricotherium"),
            new("Phorusrhacos", "phorusrhacos_0", "Phorusrhacos"),
            new("Saber Toothed Tiger Female", "saber_toothed_tiger_female_0", "Saber Toothed Tiger Female") { Label = "Saber T. <sprite index=1>", Commons = [saberToothedTiger] },
            new("Saber Toothed Tiger Male", "saber_toothed_tiger_male_0", "Saber Toothed Tiger Male") { Label = "Saber T. <sprite index=2>", Commons = [saberToothedTiger] });
        return category;
    }
}
