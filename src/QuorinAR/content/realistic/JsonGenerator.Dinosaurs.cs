/*
 * Builds the dinosaur category from a compact table in which each line gives a name, first id,
 * label, size, diet and skin names. The local Dinosaur helper expands a line into a model and
 * derives the name of the family's common bundle from the id, so the id decides more than the skin
 * it names. The models go through a RealisticCategoryRows into the category, which is returned
 * once Add has run. Velociraptor and Xenacanthus alone adjust their times afterwards with a with
 * expression, which leaves the derived bundles in place.
 */
using static CatalogueRows;

public sealed partial class JsonGenerator
{
    /// <summary>
    /// The realistic "Dinosaurs" category: dinosaurs and other prehistoric animals of the sea and the air. It must
    /// stay the ninth category of the first type: the guided tutorial fetches the icons of that position.
    /// Every skin needs its family's common bundle and the shared eyes.
    /// </summary>
    public ARModelCtgJson Dinosaurs()
    {
        // One value feeds the category's default times, both common bundles of each model and the
        // second half of the special times below, so changing it moves all of them together. It
        // has to stay const, because the static helper could not read an ordinary local.
        const double Time = 20210803082921;
        const string Carnivore = "Carnivore";
        const string Herbivore = "Herbivore";

        // The slice firstId[..^2] drops the last two characters, so "ammonite_0" becomes
        // "ammonite" and the bundle "ammonite_common". The id must therefore end in an underscore
        // and one digit: "x_10" would give "x__common", and an id shorter than two characters
        // would throw. The bundle follows the id and not the name, so Styracosaurus with
        // "styranosaurus_0" asks for "styranosaurus_common". There is no fallback for missing
        // skins as in Fishes and Insects, so a call without them would pass on an empty array.
        static RealisticModel Dinosaur(string name, string firstId, string? label, string size, string diet, params string[] skins) =>
            new(name, firstId, skins)
            {
                Label = label,
                Keys = [size, diet],
                Commons = [(firstId[..^2] + "_common", Time), ("dinosaur_eyes", Time)],
            };

        var category = Category("Dinosaurs", 20221006123303, [], Diet(), Size());
        // The helper sets no Times and no Status, so what is given here is all that this method
        // supplies for them, apart from the two animals at the end of the list that carry their
        // own times.
        var rows = new RealisticCategoryRows(category, mDWIL, UpdateTimes.Both(Time), "ex");
        // In a pair of times the first is the icon's and the second the bundle's. Velociraptor's
        // icon time is 1 above Time while its bundle stays at Time. Xenacanthus has only two skins
        // and gives each its own entry, under keys 0 and 1, with icon times 1 and 2 above Time.
        // Troodon passes null, so its Label stays null.
        rows.Add(
            Dinosaur("Ammonite", "ammonite_0", "Ammon.", "Medium", Carnivore, "Ammonite - Grey & Dark Yellow", "Ammonite - Red", "Ammonite - Green & Brown"),
            Dinosaur("Ankylosaurus", "ankylosaurus_0", "Anky.", "Medium", Herbivore, "Ankylosaurus - Grey", "Ankylosaurus - Brown", "Ankylosaurus - Green"),
            Dinosaur("Anomalocaris", "anomalocaris_0", "Anomalo.", "Medium", Carnivore, "Anomalocaris - Brown", "Anomalocaris - Red", "Anomalocaris - Blue"),
            Dinosaur("Archelon", "archelon_0", "Archelon", "Medium", Carnivore, "Archelon - Grey", "Archelon - Brown", "Archelon - Green"),
            Dinosaur("Argentinosaurus", "argentinosaurus_0", "Argenti.", "Medium", Herbivore, "Argentinosaurus - Grey", "Argentinosaurus - Brown", "Argentinosaurus - Green"),
            Dinosaur("Baryonyx", "baryonyx_0", "Baryonyx", "Medium", Carnivore, "Baryonyx - Grey&Purple", "Baryonyx - Orange", "Baryonyx - Green"),
            Dinosaur("Brachiosaurus", "brachiosaurus_0", "Brachi.", "Large", Herbivore, "Brachiosaurus - Grey", "Brachiosaurus - Brown", "Brachiosaurus - Green"),
            Dinosaur("Cameroceras", "cameroceras_0", "Camero.", "Medium", Carnivore, "Cameroceras - Brown", "Cameroceras - Red", "Cameroceras - Grey"),
            Dinosaur("Carnotaurus", "carnotaurus_0", "Carnot.", "Medium", Carnivore, "Carnotaurus - Grey", "Carnotaurus - Brown", "Carnotaurus - Red"),
            Dinosaur("Compsognathus", "compsognathus_0", "Compso.", "Medium", Carnivore, "Compsognathus - Light Green", "Compsognathus - Purple", "Compsognathus - Green"),
            Dinosaur("Dilophosaurus", "dilophosaurus_0", "Dilo.", "Medium", Carnivore, "Dilophosaurus - Brown", "Dilophosaurus - Purple", "Dilophosaurus - Green"),
            Dinosaur("Dimetrodon", "dimetrodon_0", "Dimetro.", "Medium", Carnivore, "Dimetrodon - Grey", "Dimetrodon - Brown", "Dimetrodon - Green"),
            Dinosaur("Dimorphodon", "dimorphodon_0", "Dimorpho.", "Medium", Carnivore, "Dimorphodon - Grey", "Dimorphodon - Light Green", "Dimorphodon - Green"),
            Dinosaur("Dunkleosteus", "dunkleosteus_0", "Dunkleo.", "Medium", Carnivore, "Dunkleosteus - Grey", "Dunkleosteus - Dark Grey", "Dunkleosteus - Brown"),
            Dinosaur("Gallimimus", "gallimimus_0", "Galli.", "Medium", Herbivore, "Gallimimus - Grey", "Gallimimus - Brown", "Gallimimus - Green"),
            Dinosaur("Helicoprion", "helicoprion_0", "Helico.", "Medium", Carnivore, "Helicoprion - Brown", "Helicoprion - Cyan", "Helicoprion - Grey"),
            Dinosaur("Ichthyosaurus", "ichthyosaurus_0", "Ichthy.", "Medium", Carnivore, "Ichthyosaurus - Grey", "Ichthyosaurus - White", "Ichthyosaurus - Brown"),
            Dinosaur("Iguanodon", "iguanodon_0", "Iguano.", "Medium", Herbivore, "Iguanodon - Grey", "Iguanodon - Brown", "Iguanodon - Green"),
            Dinosaur("Kentrosaurus", "kentrosaurus_0", "Kentro.", "Medium", Herbivore, "Kentrosaurus - Grey", "Kentrosaurus - Brown", "Kentrosaurus - Green"),
            Dinosaur("Leedsichthys", "leedsichthys_0", "Leedsic.", "Medium", Carnivore, "Leedsichthys - Grey", "Leedsichthys - Dark Grey", "Leedsichthys - Brown"),
            Dinosaur("Mosasaurus", "mosasaurus_0", "Mosa.", "Medium", Carnivore, "Mosasaurus - Grey", "Mosasaurus - Grey & White", "Mosasaurus - Brown"),
            Dinosaur("Onchopristis", "onchopristis_0", "Oncho.", "Medium", Carnivore, "Onchopristis - Grey", "Onchopristis - Dark Grey", "Onchopristis - Cream"),
            Dinosaur("Ouranosaurus", "ouranotaurus_0", "Ourano.", "Medium", Herbivore, "Ouranosaurus - Grey", "Ouranosaurus - Brown", "Ouranosaurus - Green"),
            Dinosaur("Oviraptor", "oviraptor_0", "Ovi.", "Medium", Carnivore, "Oviraptor - Purple", "Oviraptor - Brown", "Oviraptor - Green"),
            Dinosaur("Pachycephalosaurus", "pachycephalosaurus_0", "Pachy.", "Medium", Herbivore, "Pachycephalosaurus - Grey", "Pachycephalosaurus - Brown", "Pachycephalosaurus - Green"),
            Dinosaur("Parasaurolophus", "parasaurolophus_0", "Para.", "Medium", Herbivore, "Parasaurolophus - Cream", "Parasaurolophus - Brown", "Parasaurolophus - Grey & Green"),
            Dinosaur("Plesiosaurus", "plesiosaurus_0", "Plesio.", "Medium", Carnivore, "Plesiosaurus - Grey", "Plesiosaurus - Brown", "Plesiosaurus - Green"),
            Dinosaur("Protoceratops", "protoceratops_0", "Proto.", "Medium", Herbivore, "Protoceratops - Grey", "Protoceratops - Red", "Protoceratops - Green"),
            Dinosaur("Pteranodon", "pteranodon_0", "Ptera.", "Medium", Carnivore, "Pteranodon - Brown", "Pteranodon - Purple", "Pteranodon - Green"),
            Dinosaur("Quetzalcoatlus", "quetzalcoatlus_0", "Quetz.", "Medium", Carnivore, "Quetzalcoatlus - Grey", "Quetzalcoatlus - Purple", "Quetzalcoatlus - Green"),
            Dinosaur("Sarcosuchus", "sarcosuchus_0", "Sarco.", "Medium", Carnivore, "Sarcosuchus - Grey", "Sarcosuchus - Brown", "Sarcosuchus - Green"),
            Dinosaur("Spinosaurus", "spinosaurus_0", "Spino.", "Medium", Carnivore, "Spinosaurus - Purple", "Spinosaurus - Brown", "Spinosaurus - Green"),
            Dinosaur("Stegosaurus", "stegosaurus_0", "Stego.", "Medium", Herbivore, "Stegosaurus - Grey", "Stegosaurus - Brown", "Stegosaurus - Green"),
            Dinosaur("Styracosaurus", "styranosaurus_0", "Styra.", "Medium", Herbivore, "Styracosaurus - Grey", "Styracosaurus - Brown", "Styracosaurus - Green"),
            Dinosaur("Triceratops", "triceratops_0", "Tricera.", "Medium", Herbivore, "Triceratops - Purple", "Triceratops - Brown", "Triceratops - Green"),
            Dinosaur("Troodon", "troodon_0", null, "Medium", Carnivore, "Troodon - Cream", "Troodon - Blue", "Troodon - Green"),
            Dinosaur("Tyrannosaurus Rex", "tyrannosaurus_rex_0", "T Rex", "Large", Carnivore, "Tyrannosaurus Rex - Grey", "Tyrannosaurus Rex - Brown", "Tyrannosaurus Rex - Green"),
            Dinosaur("Velociraptor", "velociraptor_0", "Veloci.", "Medium", Carnivore, "Velociraptor - Grey", "Velociraptor  - Brown", "Velociraptor - Orange") with
            {
                Times = new(20210803082922, Time),
            },
            Dinosaur("Xenacanthus", "xenacanthus_0", "Xena.", "Medium", Carnivore, "Xenacanthus - Black", "Xenacanthus - Red") with
            {
                SkinTimes = new Dictionary<int, UpdateTimes> { [0] = new(20210803082922, Time), [1] = new(20210803082923, Time) },
            });
        return category;
    }
}
