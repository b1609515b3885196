/*
 * Builds the category of domestic animals from models written out in full, since their skins,
 * bundles and times vary too much for one helper. Values that several animals share, such as the
 * dog keys, the dog sounds and the cat colours, are declared first and reused by the entries. The
 * models then go through a RealisticCategoryRows into the category, which is returned after Add.
 * OlderBundles serves the two rabbit entries: it gives the listed skins one common pair of times,
 * whose bundle half differs from the model's own.
 */
using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>The realistic "Domestic" category: dogs, farm animals, camels, cats, mice and rabbits.</summary>
    public ARModelCtgJson Domestic()
    {
        // Shared by the three camel entries only. Donkey and Mouse write the same number as a
        // literal, so a change here does not reach them. The common bundles of the two adult
        // camels carry a lower time of their own.
        const double CamelTime = 20220314000740;
        // Used twice in each rabbit entry, once for the model's own times and once as the icon
        // half of OlderBundles, so that the listed skins differ from the rest in their bundle time
        // alone. The shared rabbit_common bundle is 1 higher and is written separately.
        const double RabbitTime = 20210823223820;
        // The bundle half for the skins named in OlderBundles. The call with 2 and 3 for the baby
        // rabbit yields { 2: (RabbitTime, RabbitOlderBundle), 3: (RabbitTime, RabbitOlderBundle)
        // }, and skins 0, 1 and 4 get no entry. A skin number listed twice would throw, because
        // ToDictionary rejects duplicate keys, while a call without skin numbers would give an
        // empty dictionary.
        const double RabbitOlderBundle = 20210627235120;
        // The first key has to match the "Dogs" group passed to Category, and the other two are a
        // size and a diet. The dogs all use this one array, so an edit changes them together, and
        // a dog of another size needs Keys of its own. Sharing these keys does not bring the
        // sounds along: Tatra Sheepdog uses them but lists only its own common bundle.
        string[] dog = ["Dogs", "Medium", "Carnivore"];
        // The order matters. Both adult cats build their skin names from this array, and Kitten's
        // Skins = [0, 1, 2, 4, 6] are the positions here of its colours Ginger, White, Grey,
        // Tuxedo and Tiger. Black at 3 and Black & White at 5 have no kitten. A colour inserted in
        // the middle would shift the later ones away from the kitten's numbers, so a new one
        // belongs at the end.
        string[] catColours = ["Ginger", "White", "Grey", "Black", "Tuxedo", "Black & White", "Tiger"];
        (string, double) dogSounds = ("dog_sounds", 20210627235121);
        // Shared by Husky, Labrador and Pitbull, which have two skins each. Key 1 is the second
        // skin, counted from 0, and its icon time is 1 above its bundle time. The bundle half
        // equals the time given to the rows below, so only the icon stands out. The first skin has
        // no entry.
        var secondSkinIcons = new Dictionary<int, UpdateTimes> { [1] = new(20210803082922, 20210803082921) };

        // Camels, cats, mice and rabbits carry neither "Dogs" nor "Farm" in their Keys. The
        // remaining animals carry exactly one of the two, spelled as it is here.
        var category = Category("Domestic", 20221006123306, ["Dogs", "Farm"], Diet(), Size());
        // Entries override these values one by one. Bactrian Camel sets its own Status, and
        // several animals set Times whose halves differ: Akita's bundle time is 1 above its icon
        // time, while Beagle's icon time is 2 above its bundle time. Keep the halves in that
        // order, icon first, because both are plain doubles and a swap would compile.
        var rows = new RealisticCategoryRows(category, mDWIL, UpdateTimes.Both(20210803082921), "lc");
        // Where Skins is set, it holds one number for each skin name, in the same order. Horse
        // (Female) has two names and the numbers 0 and 3, so its second skin is not number 1, and
        // Rabbit lists its five numbers out of sequence. When adding or removing a name in such an
        // entry, change Skins with it. The list is not in strict name order, with Kitten after
        // Camel and Donkey after French Bulldog, and this method does not sort it.
        rows.Add(
            new("Akita", "akita_0", "Akita") { Keys = dog, Commons = [dogSounds], Times = new(20210803082921, 20210803082922) },
            new("Bactrian Camel", "bactrian_camel_0", "Bactrian Camel - Light Brown", "Bactrian Camel - Brown")
            {
                Keys = ["Large", "Herbivore"], Commons = [("bactrian_camel_common", 20220222183201)], Times = UpdateTimes.Both(CamelTime), Status = "cr",
            },
            new("Beagle", "beagle_0", "Beagle") { Keys = dog, Commons = [dogSounds], Times = new(20210803082923, 20210803082921) },
            new("Border Collie", "border_collie_0", "Border Collie") { Label = "B. Collie", Keys = dog, Commons = [dogSounds] },
            new("Bull Terrier", "bull_terrier_0", "Bull Terrier") { Keys = dog, Commons = [dogSounds] },
            new("Camel (Baby)", "camel_baby_0", "Camel (Baby)") { Label = "Camel <sprite index=0>", Keys = ["Small", "Herbivore"], Times = UpdateTimes.Both(CamelTime) },
            new("Camel", "camel_0", "Camel - Light Brown", "Camel - Brown")
            {
                Keys = ["Large", "Herbivore"], Commons = [("camel_common", 20220222183201)], Times = UpdateTimes.Both(CamelTime),
            },
            new("Kitten", "cat_baby_0", "Kitten - Ginger", "Kitten - White", "Kitten - Grey", "Kitten - Tuxedo", "Kitten - Tiger")
            {
                Skins = [0, 1, 2, 4, 6], Label = "Cat <sprite index=0>", Keys = ["Small", "Carnivore"], Commons = [("cat_baby_common", 20210803082921)],
            },
            new("Cat (Female)", "cat_female_0", RealisticModel.ColourSkins("Cat (Female)", catColours))
            {
                Label = "Cat <sprite index=1>", Keys = ["Small", "Carnivore"], Commons = [("cat_common", 20210803082921)],
            },
            new("Cat (Male)", "cat_male_0", RealisticModel.ColourSkins("Cat (Male)", catColours))
            {
                Label = "Cat <sprite index=2>", Keys = ["Small", "Carnivore"], Commons = [("cat_common", 20210803082921)],
            },
            new("Cattle (Baby)", "cattle_baby_0", "Calf - Brown & White", "Calf - Black & White")
            {
                Label = "Cattle <sprite index=0>", Keys = ["Farm", "Medium", "Herbivore"], Commons = [("cattle_baby_common", 20210627235121)],
            },
            new("Cattle (Female)", "cattle_female_0", "Cow - Brown & White", "Cow - Black & White")
            {
                Label = "Cattle <sprite index=1>", Keys = ["Farm", "Large", "Herbivore"], Commons = [("cattle_female_common", 20210627235121)],
            },
            new("Cattle (Male)", "cattle_male_0", "Bull - Brown & White", "Bull - Black & White")
            {
                Label = "Cattle <sprite index=2>", Keys = ["Farm", "Large", "Herbivore"], Commons = [("cattle_male_common", 20210627235121)],
            },
            new("Corgi", "corgi_0", "Corgi") { Keys = dog, Commons = [dogSounds] },
            new("Dalmatian", "dalmatian_0", "Dalmatian") { Keys = dog, Commons = [dogSounds] },
            new("Doberman", "doberman_0", "Doberman") { Keys = dog, Commons = [dogSounds] },
            new("French Bulldog", "french_bulldog_0", "French Bulldog") { Label = "F. Bulldog", Keys = dog, Commons = [dogSounds] },
            new("Donkey", "donkey_0", "Donkey - Brown", "Donkey - Grey", "Donkey - Dark Grey", "Donkey - Black")
            {
                Keys = ["Farm", "Large", "Herbivore"], Commons = [("donkey_common", 20220314000740)], Times = UpdateTimes.Both(20220314000740),
            },
            new("German Shepherd", "german_shepherd_0", "German Shepherd") { Label = "G. Shepherd", Keys = dog, Commons = [dogSounds] },
            new("Goat (Baby)", "goat_baby_0", "Goatling") { Label = "Goat <sprite index=0>", Keys = ["Farm", "Small", "Herbivore"], Times = new(20210803082921, 20210803082922) },
            new("Goat (Female)", "goat_female_0", "Doe") { Label = "Goat <sprite index=1>", Keys = ["Farm", "Medium", "Herbivore"], Times = new(20210803082921, 20210803082922) },
            new("Goat (Male)", "goat_male_0", "Buck") { Label = "Goat <sprite index=2>", Keys = ["Farm", "Medium", "Herbivore"], Times = new(20210803082921, 20210803082922) },
            new("Golden Retriever", "golden_retriever_0", "Golden Retriever") { Label = "G. Retriever", Keys = dog, Commons = [dogSounds] },
            new("Husky", "husky_0", "Husky - Black", "Husky - Brown")
            {
                Keys = dog, Commons = [dogSounds, ("husky_common", 20210627235122)], SkinTimes = secondSkinIcons,
            },
            new("Jack Russel Terrier", "jack_russel_terrier_0", "Jack Russel Terrier")
            {
                Label = "J. R. Terrier", Keys = dog, Commons = [dogSounds], Times = new(20210803082921, 20210803082925),
            },
            new("Horse (Baby)", "horse_baby_0", "Foal") { Label = "Horse <sprite index=0>", Keys = ["Farm", "Medium", "Herbivore"] },
            new("Horse (Female)", "horse_female_0", "Mare - Brown", "Mare - Black")
            {
                Skins = [0, 3], Label = "Horse <sprite index=1>", Keys = ["Farm", "Large", "Herbivore"],
                Commons = [("horse_female_common", 20210627235122)], Times = new(20210803082921, 20210627235122),
            },
            new("Horse (Male)", "horse_male_0", "Stallion - Brown", "Stallion - White")
            {
                Label = "Horse <sprite index=2>", Keys = ["Farm", "Large", "Herbivore"],
                Commons = [("horse_male_common", 20210627235122)], Times = new(20210803082921, 20210627235122),
            },
            new("Indian Cow (Female)", "indian_cattle_female_0", "Indian Cow (Female) - Brown", "Indian Cow (Female) - White")
            {
                Label = "Indian Cow", LabelOnFirstSkinOnly = true, Keys = ["Farm", "Large", "Herbivore"], Commons = [("indian_cattle_female_common", 20210627235121)],
            },
            new("Labrador", "labrador_0", "Labrador - Brown", "Labrador - Black")
            {
                Keys = dog, Commons = [dogSounds, ("labrador_common", 20210627235123)], SkinTimes = secondSkinIcons,
            },
            new("Mouse", "mouse_0", "Mouse - Brown", "Mouse - White", "Mouse - Black")
            {
                Keys = ["Small", "Herbivore"], Commons = [("mouse_common", 20220222183201)], Times = UpdateTimes.Both(20220314000740),
            },
            new("Pig (Baby)", "pig_baby_0", "Piglet", "Piglet - Muddy", "Piglet - Very Muddy")
            {
                Label = "Pig <sprite index=0>", Keys = ["Farm", "Small", "Omnivore"], Commons = [("pig_baby_common", 20210627235121)],
            },
            new("Pig (Female)", "pig_female_0", "Sow", "Sow - Muddy", "Sow - Very Muddy")
            {
                Label = "Pig <sprite index=1>", Keys = ["Farm", "Medium", "Omnivore"], Commons = [("pig_female_common", 20210627235121)],
            },
            new("Pig (Male)", "pig_male_0", "Boar", "Boar - Muddy")
            {
                Label = "Pig <sprite index=2>", Keys = ["Farm", "Medium", "Omnivore"], Commons = [("pig_male_common", 20210627235121)],
            },
            new("Pitbull", "pitbull_0", "Pitbull - Brown", "Pitbull - Black")
            {
                Keys = dog, Commons = [dogSounds, ("pitbull_common", 20210627235121)], SkinTimes = secondSkinIcons,
            },
            new("Pug", "pug_0", "Pug") { Keys = dog, Commons = [dogSounds] },
            new("Rabbit (Baby)", "rabbit_baby_0", "Rabbit Baby - Brown", "Rabbit Baby - White", "Rabbit Baby - Grey", "Rabbit Baby - Black", "Rabbit Baby - Red")
            {
                Label = "Rabbit <sprite index=0>", LabelOnFirstSkinOnly = true, Keys = ["Small", "Herbivore"], Commons = [("rabbit_common", 20210823223821)],
                Times = UpdateTimes.Both(RabbitTime), SkinTimes = OlderBundles(RabbitTime, RabbitOlderBundle, 2, 3),
            },
            new("Rabbit", "rabbit_0", "Rabbit - Grey", "Rabbit - White", "Rabbit - Grey", "Rabbit - Black", "Rabbit - Red")
            {
                Skins = [0, 3, 1, 2, 4], Label = "Rabbit", LabelOnFirstSkinOnly = true, Keys = ["Small", "Herbivore"], Commons = [("rabbit_common", 20210823223821)],
                Times = UpdateTimes.Both(RabbitTime), SkinTimes = OlderBundles(RabbitTime, RabbitOlderBundle, 1, 2),
            },
            new("Sheep (Baby)", "sheep_baby_0", "Lamb") { Label = "Sheep <sprite index=0>", Keys = ["Farm", "Small", "Herbivore"] },
            new("Sheep (Female)", "sheep_female_0", "Ewe") { Label = "Sheep <sprite index=1>", Keys = ["Farm", "Medium", "Herbivore"] },
            new("Sheep (Male)", "sheep_male_0", "Ram") { Label = "Sheep <sprite index=2>", Keys = ["Farm", "Medium", "Herbivore"] },
            new("Texas Longhorn (Female)", "texas_longhorn_female_0", "Texas Longhorn (Female)") { Keys = ["Farm", "Large", "Herbivore"] },
            new("Texas Longhorn (Male)", "texas_longhorn_male_0", "Texas Longhorn (Male)") { Keys = ["Farm", "Large", "Herbivore"] },
            new("Watusi (Female)", "watusi_female_0", "Watusi (Female)") { Label = "Watusi", Keys = ["Farm", "Large", "Herbivore"] },
            new("Tatra Sheepdog", "tatra_sheepdog_0", "Tatra Sheepdog - Black")
            {
                Label = "Sheepdog", Keys = dog, Commons = [("tatra_sheepdog_common", 20210627235121)], Times = new(20210627235120, 20210627235121),
            },
            new("Toy Terrier", "toy_terrier_0", "Toy Terrier") { Label = "T. Terrier", Keys = dog, Commons = [dogSounds] });
        return category;
    }

    /// <summary>Skins whose own bundle is older than their icons.</summary>
    private static Dictionary<int, UpdateTimes> OlderBundles(double iconTime, double bundleTime, params int[] skins) =>
        skins.ToDictionary(static skin => skin, _ => new UpdateTimes(iconTime, bundleTime));
}
