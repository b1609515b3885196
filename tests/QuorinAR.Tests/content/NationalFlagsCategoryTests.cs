/*
 * Checks the national flags category as a finished product: its filter, the order, names, prices,
 * keys and time stamps of its records, and the descriptions its builder appends. The tests read
 * one category held in a static field, while the last one runs fresh generators because it looks
 * at the description list as well. Expected ids come from a single string of stems, so order and
 * content are compared against the same source. One test changes records of the shared category
 * and puts them back before it ends, an order that must be kept.
 */
namespace QuorinAR.Tests.content;

public sealed class NationalFlagsCategoryTests
{
    /// <summary>
    /// Built once for the class, although xUnit creates a new instance for each test case. Whatever
    /// a test writes into its records is seen by the tests that run after it.
    /// </summary>
    private static readonly BuiltCategory National = BuiltCategory.Of("NationalFlags");

    /// <summary>The 195 ids in catalogue order, as the table lists them by initial letter.</summary>
    internal const string Ids =
        "afghanistan albania algeria andorra angola antigua_and_barbuda argentina armenia australia austria azerbaijan " +
        "bahamas bahrain bangladesh barbados belarus belgium belize benin bhutan bolivia bosnia_and_herzegovina botswana brazil brunei bulgaria burkina_faso burundi " +
        "cambodia cameroon canada cape_verde central_african_republic chad chile china colombia comoros costa_rica cote_divoire croatia cuba cyprus czech_republic " +
        "democratic_republic_of_the_congo denmark djibouti dominica dominican_republic " +
        "east_timor ecuador egypt el_salvador equatorial_guinea eritrea estonia eswatini ethiopia federated_states_of_micronesia finland france " +
        "gabon gambia georgia germany ghana greece grenada guatemala guinea guinea_bissau guyana haiti honduras hungary " +
        "iceland india indonesia iran iraq ireland israel italy jamaica japan jordan kazakhstan kenya kiribati kosovo kuwait kyrgyzstan " +
        "laos latvia lebanon lesotho liberia libya liechtenstein lithuania luxembourg " +
        "madagascar malawi malaysia maldives mali malta marshall_islands mauritania mauritius mexico moldova monaco mongolia montenegro morocco mozambique myanmar " +
        "namibia nauru nepal netherlands new_zealand nicaragua niger nigeria north_korea north_macedonia norway oman " +
        "pakistan palau palestine panama papua_new_guinea paraguay peru philippines poland portugal qatar republic_of_the_congo romania russia rwanda " +
        "saint_kitts_and_nevis saint_lucia saint_vincent_and_the_grenadines samoa san_marino sao_tome_and_principe saudi_arabia senegal serbia seychelles " +
        "sierra_leone singapore slovakia slovenia solomon_islands somalia south_africa south_korea south_sudan spain sri_lanka sudan suriname sweden switzerland syria " +
        "tajikistan tanzania thailand togo tonga trinidad_and_tobago tunisia turkey turkmenistan tuvalu uganda ukraine united_arab_emirates united_kingdom " +
        "united_states uruguay uzbekistan vanuatu vatican_city venezuela vietnam yemen zambia zimbabwe";

    /// <summary>
    /// Wraps each stem, so "guinea_bissau" becomes "flag_guinea_bissau_0". The split is on single
    /// spaces: the blank that ends a line of the constant keeps its last stem apart from the next
    /// line's first, and a doubled blank would give the id "flag__0".
    /// </summary>
    internal static IEnumerable<string> FlagIds => Ids.Split(' ').Select(static stem => $"flag_{stem}_0");

    [Fact]
    public void The_category_is_national_with_one_group_filter_of_seven_keys()
    {
        var category = National.Category;
        // The stamp is a number of fourteen digits, which a double holds exactly, so plain
        // equality is enough.
        Assert.Equal(("National", 20240222101336d, 0d), (category.c, category.zIUT, category.zILUT));
        var filter = Assert.Single(category.f);
        Assert.Equal("Group", filter.l);
        Assert.Equal(["All", "Africa", "Asia", "Europe", "North America", "South America", "Oceania"], filter.k);
    }

    [Fact]
    public void The_flags_stand_in_ascending_id_order_one_skin_each_named_after_their_id()
    {
        var ids = National.Category.m.Select(static m => m.id!).ToList();
        Assert.Equal(FlagIds, ids);
        // Ordinal order compares character codes, and the suffix takes part: "flag_niger_0"
        // precedes "flag_nigeria_0" because the underscore sorts before "i", and "flag_guinea_0"
        // precedes "flag_guinea_bissau_0" because "0" sorts before "b". A culture-aware comparer
        // could order these differently.
        Assert.Equal(ids.Order(StringComparer.Ordinal), ids);
        Assert.Equal(195, National.Models.Count);
        Assert.All(National.Category.m, m => Assert.Equal(m.n, m.sN));
        // Names are checked separately because they lack the suffix and have blanks for
        // underscores, so id order alone does not prove name order.
        Assert.Equal(National.Category.m.Select(static m => m.n).Order(StringComparer.Ordinal), National.Category.m.Select(static m => m.n));
    }

    /// <summary>
    /// The rows show the derivation: drop "flag_" and "_0", turn underscores into blanks and
    /// capitalise each word, small words included. "flag_cote_divoire_0" gives "Cote Divoire", with
    /// no apostrophe or accent restored.
    /// </summary>
    [Theory]
    [InlineData("flag_antigua_and_barbuda_0", "Antigua And Barbuda")]
    [InlineData("flag_democratic_republic_of_the_congo_0", "Democratic Republic Of The Congo")]
    [InlineData("flag_cote_divoire_0", "Cote Divoire")]
    [InlineData("flag_guinea_bissau_0", "Guinea Bissau")]
    [InlineData("flag_saint_vincent_and_the_grenadines_0", "Saint Vincent And The Grenadines")]
    [InlineData("flag_afghanistan_0", "Afghanistan")]
    public void The_name_capitalises_every_word_of_the_id_and_adds_no_punctuation(string id, string name)
    {
        Assert.Equal(name, National.Record(id).n);
    }

    /// <summary>Listed as the catalogue window lists them: by exact key; Cyprus stands under two continents.</summary>
    [Theory]
    [InlineData("All", 195, "Cyprus, Russia, Tunisia, Zimbabwe", "")]
    [InlineData("Africa", 53, "Egypt, Guinea, Kenya, Cape Verde, Madagascar, Seychelles", "Tunisia")]
    [InlineData("Asia", 50, "Cyprus, Russia, Turkey, Tunisia, Kazakhstan, East Timor, Maldives", "Papua New Guinea")]
    [InlineData("Europe", 45, "Cyprus, Iceland, Malta, Vatican City", "Russia, Turkey, Georgia, Armenia, Azerbaijan, Kazakhstan")]
    [InlineData("North America", 23, "Canada, Panama, United States, Trinidad And Tobago", "Guyana")]
    [InlineData("South America", 12, "Guyana, Suriname, Uruguay", "Panama")]
    [InlineData("Oceania", 13, "Papua New Guinea, Federated States Of Micronesia, Vanuatu", "East Timor")]
    public void Each_continent_key_lists_its_flags(string key, int count, string members, string others)
    {
        var listed = National.ListedUnder(key).ToList();
        Assert.Equal(count, listed.Count);
        // Whole names are compared, not parts of them: "Guinea" is not satisfied by a listed
        // "Guinea Bissau".
        Assert.All(members.Split(", "), name => Assert.Contains(name, listed));
        Assert.All(others.Split(", ", StringSplitOptions.RemoveEmptyEntries), name => Assert.DoesNotContain(name, listed));
    }

    [Fact]
    public void Every_flag_carries_all_and_one_continent_but_cyprus_two()
    {
        var keys = National.Category.f[0].k;
        Assert.All(National.Category.m, m =>
        {
            // Position matters here: "All" has to be the first key, with the continents behind it.
            Assert.Equal("All", m.fK[0]);
            Assert.All(m.fK, key => Assert.Contains(key, keys));
            Assert.Equal(m.id == "flag_cyprus_0" ? 3 : 2, m.fK.Length);
        });
        Assert.Equal(["All", "Asia", "Europe"], National.Record("flag_cyprus_0").fK);
        // Skipping "All" leaves the six continents, whose lists hold 53 + 50 + 45 + 23 + 12 + 13 =
        // 196 names. That is one more than the 195 flags, because Cyprus is counted under both
        // Asia and Europe.
        Assert.Equal(196, keys.Skip(1).Sum(key => National.ListedUnder(key).Count()));
    }

    [Fact]
    public void Seventeen_flags_are_free_and_the_others_cost_five()
    {
        const string Free = "Afghanistan, Andorra, Belgium, Bhutan, Canada, Estonia, Iceland, India, Liechtenstein, Mauritius, New Zealand, Philippines, Singapore, Sri Lanka, Switzerland, Ukraine, Zimbabwe";
        // The sequences are compared in order, so the free names must be written here in catalogue
        // order. A flag that becomes free needs its place in the list, and its price must drop to
        // 0 for the next check.
        Assert.Equal(Free.Split(", "), National.Category.m.Where(static m => m.iF).Select(static m => m.n));
        Assert.All(National.Category.m, m => Assert.Equal(m.iF ? 0 : 5, m.cP));
    }

    /// <summary>The time stamps change after the United Kingdom; the United States' bundle keeps the older one.</summary>
    [Theory]
    [InlineData("flag_afghanistan_0", 20240108104907, 20240108104907)]
    [InlineData("flag_united_arab_emirates_0", 20240108104907, 20240108104907)]
    [InlineData("flag_united_kingdom_0", 20240108104907, 20240108104907)]
    [InlineData("flag_united_states_0", 20240108104908, 20240108104907)]
    [InlineData("flag_uruguay_0", 20240108104908, 20240108104908)]
    [InlineData("flag_zimbabwe_0", 20240108104908, 20240108104908)]
    public void The_times_of_a_flag_and_its_shared_bundle(string id, double time, double bundleTime)
    {
        var record = National.Record(id);
        Assert.Equal((time, time), (record.iUT, record.mUT));
        // Icon and model stamps change at the United States, but the bundle stamp changes one flag
        // later, at Uruguay. That is why the bundle time is a separate parameter.
        Assert.Equal(bundleTime, Assert.Single(record.cAB).lUT);
        // The other 10 of the 195 flags, from the United States to Zimbabwe, carry the later
        // stamp.
        Assert.Equal(185, National.Category.m.Count(static m => m.iUT == 20240108104907));
    }

    [Fact]
    public void Every_flag_holds_a_flag_common_record_of_its_own_and_the_name_carries_two_times()
    {
        var bundles = National.Category.m.Select(static m => Assert.Single(m.cAB)).ToList();
        Assert.All(bundles, b => Assert.Equal(("flag_common", 0d), (b.n, b.lLUT)));
        // Bundles with equal values are still counted apart, since the comparer looks at object
        // identity. A builder that reused one bundle object for several flags would give fewer
        // than 195; the next check does the same for the lists that hold them.
        Assert.Equal(195, bundles.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Equal(195, National.Category.m.Select(static m => m.cAB).Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Equal([20240108104907d, 20240108104908d], bundles.Select(static b => b.lUT).Distinct().Order());

        // Writing to the first flag and reading the other 194 shows by effect that neither key
        // arrays nor bundles are shared.
        National.Category.m[0].fK[0] = "changed";
        National.Category.m[0].cAB[0].n = "changed";
        Assert.All(National.Category.m.Skip(1), m => Assert.Equal(("All", "flag_common"), (m.fK[0], m.cAB[0].n)));
        // Restores what was overwritten, because the category is static and other tests expect
        // "All" and "flag_common" on the first flag too.
        National.Category.m[0].fK[0] = "All";
        National.Category.m[0].cAB[0].n = "flag_common";
    }

    [Fact]
    public void The_builder_writes_no_other_field()
    {
        Assert.All(National.Category.m, m =>
        {
            // Null is required here, not merely an empty text, so a builder that starts writing an
            // empty string into one of these fields fails.
            Assert.Equal((null, null, null, null, false, false, false), (m.t, m.c, m.aN, m.dId, m.uMI, m.iU, m.mU));
            Assert.Equal((0d, 0d, 0f, ModelDownloadState.tBD), (m.lMUT, m.lIUT, m.dP, m.cDS));
        });
    }

    [Fact]
    public void The_builder_first_appends_the_205_country_records_behind_the_list_and_two_runs_are_equal()
    {
        var generator = new JsonGenerator();
        var earlier = new ModelDescWindowInfo { id = "tiger_0", i = "blank", d = "A tiger.", f = "blank" };
        // An entry placed beforehand shows that the builder appends: it must stay at index 0 as
        // the same object, with 205 records after it, 206 in total.
        generator.mDWIL.mDWIs.Add(earlier);

        var first = generator.NationalFlags();

        Assert.Equal(206, generator.mDWIL.mDWIs.Count);
        Assert.Same(earlier, generator.mDWIL.mDWIs[0]);
        Assert.Equal(("flag_afghanistan_0", "flag_zimbabwe_0"), (generator.mDWIL.mDWIs[1].id, generator.mDWIL.mDWIs[^1].id));
        // The first run began with a list that held one entry, the second with a new generator.
        // Equal JSON shows that the category does not depend on what the list already contains.
        Assert.Equal(CatalogueJson.Write(first), CatalogueJson.Write(new JsonGenerator().NationalFlags()));
    }
}
