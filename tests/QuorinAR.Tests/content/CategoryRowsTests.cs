/*
 * Tests how CategoryRows.Add turns a ModelRow into a record of the category, appending a
 * description when one is passed, and how a Price ends up in the record's iF and cP. The first
 * test adds two rows that share their key and bundle sources, then changes the first record to
 * show that the second is unaffected. The second calls ToRecord directly, without a category.
 */
namespace QuorinAR.Tests.content;

public sealed class CategoryRowsTests
{
    [Fact]
    public void Each_row_becomes_a_record_of_its_own_and_its_description_is_appended_before_the_next_row()
    {
        var category = new ARModelCtgJson { c = "Wild" };
        var descriptions = new ModelDescWindowInfoList();
        var rows = new CategoryRows(category, descriptions);
        var tiger = new ModelRow("Tiger", "tiger_0", "Bengal Tiger")
        {
            Keys = ["Cat Family", "Medium"], Price = Price.FreeWith(15), Times = new(20220314000740, 20220314000741), Commons = [("tiger_common", 20220222183202)],
        };

        rows.Add(tiger, new ModelDescWindowInfo { id = "tiger_0" });
        Assert.Equal((1, 1), (category.m.Count, descriptions.mDWIs.Count));
        // The with expression copies references, so both rows point to the same Keys and Commons;
        // separate records therefore depend on Add building new arrays and bundles.
        rows.Add(tiger with { Id = "tiger_1", SkinName = "White Tiger" });
        Assert.Equal((2, 1), (category.m.Count, descriptions.mDWIs.Count));

        var (first, second) = (category.m[0], category.m[1]);
        // Index 1 is "Cat Family", because "All" is put in front of the row's own keys.
        first.fK[1] = "Changed";
        first.cAB[0].lLUT = 1;
        Assert.Equal(["All", "Cat Family", "Medium"], second.fK);
        Assert.NotSame(first.cAB, second.cAB);
        Assert.Equal(0d, second.cAB[0].lLUT);
        Assert.Equal((true, 15, 20220314000740d, 20220314000741d, "tiger_common", 20220222183202d), (second.iF, second.cP, second.iUT, second.mUT, second.cAB[0].n, second.cAB[0].lUT));
        Assert.Equal(("", "", false, false, 0d, 0d, ModelDownloadState.tBD, 0f), (second.t ?? "", second.c ?? "", second.iU, second.mU, second.lMUT, second.lIUT, second.cDS, second.dP));
    }

    [Theory]
    [InlineData(false, 0, false, 0)]
    [InlineData(true, 0, true, 0)]
    [InlineData(false, 20, false, 20)]
    [InlineData(true, 15, true, 15)]
    public void A_price_writes_both_fields_as_given(bool free, int coins, bool iF, int cP)
    {
        // The case (false, 0) stands before the general paid case, so it tests the default Price
        // and not Price.Of(0): neither free nor priced.
        var price = (free, coins) switch
        {
            (false, 0) => default,
            (true, 0) => Price.Free,
            (false, _) => Price.Of(coins),
            _ => Price.FreeWith(coins),
        };

        var record = new ModelRow("Brown Bear (Male)", "brown_bear_male_0", "Brown Bear (Male)") { Price = price }.ToRecord();

        Assert.Equal((iF, cP), (record.iF, record.cP));
    }
}
