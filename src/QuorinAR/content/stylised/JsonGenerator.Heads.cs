public sealed partial class JsonGenerator
{
    /// <summary>
    /// Whole animal heads worn over the user's head, one model each, in two batches and then ordered by name. The
    /// first batch names a head by its animal alone and its skin with " Head"; the second names both with " Head".
    /// </summary>
    public ARModelCtgJson Heads()
    {
        // Appended to an animal's stem in two places, the model id and the text a display name is
        // made from, so both change with it.
        const string Head = "_head";
        string[] firstBatch =
        [
            "bear", "bird", "bull", "bulldog", "cat", "chick", "chicken", "cow", "crocodile", "dog", "donkey", "elephant", "fox",
            "german_shepherd", "goat", "hippo", "horse", "jack_russell", "koala", "lion", "monkey", "moose", "panda", "pig",
            "polar_bear", "rabbit", "raccoon", "rat", "reindeer", "rhino", "sheep", "sloth", "squirrel", "tiger", "wolf", "zebra",
        ];
        string[] secondBatch =
        [
            "alpaca", "antelope", "bat", "beagle", "beaver", "boar", "cheetah", "corgi", "dachshund", "dalmatian", "dragon", "duck",
            "fennec", "frog", "giraffe", "golden_retriever", "gorilla", "hamster", "hyena", "kangaroo", "otter", "owl", "parrot",
            "penguin", "pug", "red_panda", "seal", "shiba", "shih_tzu", "skunk", "unicorn", "walrus",
        ];
        // Holds bare animal stems from both batches, without prefix, suffix or skin number, as Add
        // checks its animal argument against it.
        string[] free = ["alpaca", "bear", "bulldog", "dachshund", "duck", "gorilla", "jack_russell", "pig", "raccoon", "sheep", "squirrel", "zebra"];

        var rows = new CategoryRows(CatalogueRows.Category("Heads", 20240314175110, []), mDWIL);
        // "bear" becomes the id "ff_bear_head_0". The golden retriever's id is
        // "ff_golden_retriever_0", without the head part, so it is spelled out.
        void Add(string animal, string name, string skinName, double time) =>
            rows.Add(new ModelRow(name, animal == "golden_retriever" ? "ff_golden_retriever_0" : $"ff_{animal}{Head}_0", skinName)
            {
                Price = free.Contains(animal) ? Price.Free : Price.Of(5),
                Times = UpdateTimes.Both(time),
                MenuIconInDescription = true,
            });

        foreach (var animal in firstBatch)
        {
            var head = FaceFilterNames.FromStem(animal + Head);
            // The horse is the exception in this batch: its name carries the head as well, so name
            // and skin name are equal.
            Add(animal, animal == "horse" ? head : FaceFilterNames.FromStem(animal), head, 20240302175110);
        }

        foreach (var animal in secondBatch)
        {
            // The golden retriever's name is made from the bare stem, in line with its id, so
            // neither mentions a head.
            var name = FaceFilterNames.FromStem(animal == "golden_retriever" ? animal : animal + Head);
            Add(animal, name, name, 20240313005552);
        }

        // Has to follow both loops, since the second batch is appended behind the first and the
        // two overlap alphabetically.
        SortAlphabetically(rows.Category);
        return rows.Category;
    }
}
