using Quorin.Seed.Bodies;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Tests;

public sealed class AnimalFormsTests
{
    /// <summary>
    /// With no skins given, the model gets one skin that bears its own name. Otherwise the skins
    /// keep their order and get the ids x_0, x_1 and so on, and the tests index Palettes by that
    /// order.
    /// </summary>
    private static StandIn Build(string name, params string[] skins) =>
        StandInBuilder.Build(new StandInModel(name, "Wild", "Realistic", [.. (skins.Length == 0 ? [name] : skins).Select((s, i) => new StandInSkin($"x_{i}", s))], ["Idle"], []));

    /// <summary>
    /// Counts shapes in the body plan, not vertices or triangles, so the size of a painted part
    /// does not matter.
    /// </summary>
    private static int Painted(StandIn standIn, Paint paint) => standIn.Mesh.Plan.Shapes.Count(s => s.Paint == paint);

    /// <summary>
    /// Several names contain a word that would mislead: "Sea Lion" is no lion, "Elephant Seal" no
    /// elephant and "Red Panda" no panda. A family is the body that is borrowed, not zoology, so a
    /// puffin gets the penguin's body and a koala the bear's.
    /// </summary>
    [Theory]
    [InlineData("Snail", BodyKind.Insect, Family.Snail)]
    [InlineData("Elephant Seal", BodyKind.Fish, Family.Seal)]
    [InlineData("Sea Lion", BodyKind.Fish, Family.Seal)]
    [InlineData("Seal", BodyKind.Fish, Family.Seal)]
    [InlineData("Walrus", BodyKind.Fish, Family.Walrus)]
    [InlineData("Kangaroo", BodyKind.FourLegged, Family.Kangaroo)]
    [InlineData("Tree Kangaroo", BodyKind.FourLegged, Family.Kangaroo)]
    [InlineData("Wallaby", BodyKind.FourLegged, Family.Kangaroo)]
    [InlineData("Vampire Bat", BodyKind.Bird, Family.Bat)]
    [InlineData("Hedgehog", BodyKind.FourLegged, Family.Hedgehog)]
    [InlineData("Otter", BodyKind.FourLegged, Family.Mustelid)]
    [InlineData("Badger", BodyKind.FourLegged, Family.Mustelid)]
    [InlineData("Warthog", BodyKind.FourLegged, Family.Warthog)]
    [InlineData("African Wild Ass", BodyKind.FourLegged, Family.Donkey)]
    [InlineData("Doe", BodyKind.FourLegged, Family.Deer)]
    [InlineData("Red Panda", BodyKind.FourLegged, Family.Fox)]
    [InlineData("Koala", BodyKind.FourLegged, Family.Bear)]
    [InlineData("Sea Eagle", BodyKind.Bird, Family.Raptor)]
    [InlineData("Seagull", BodyKind.Bird, Family.Songbird)]
    [InlineData("Puffin", BodyKind.Bird, Family.Penguin)]
    public void Wild_animals_and_birds_take_the_body_of_what_they_are(string name, BodyKind kind, Family family)
    {
        var species = Build(name).Species;

        Assert.Equal((kind, family), (species.Kind, species.Family));
    }

    /// <summary>
    /// Category and type vary here too, unlike in the test above. "Chimpunk" and the two-word "Saw
    /// Fish" and "Lady Bug" must be recognised as they are spelled.
    /// </summary>
    [Theory]
    [InlineData("Narwhal", "Fishes", "Realistic", BodyKind.Fish, Family.Narwhal)]
    [InlineData("Megalodon", "Fishes", "Realistic", BodyKind.Fish, Family.Shark)]
    [InlineData("Hammerhead Shark", "Fishes", "Realistic", BodyKind.Fish, Family.Hammerhead)]
    [InlineData("Saw Fish", "Fishes", "Realistic", BodyKind.Fish, Family.Sawfish)]
    [InlineData("Jumbo Squid", "Fishes", "Realistic", BodyKind.Fish, Family.Squid)]
    [InlineData("Emperor Scorpion", "Arachnids", "Realistic", BodyKind.Insect, Family.Scorpion)]
    [InlineData("Lady Bug", "Insects", "Realistic", BodyKind.Insect, Family.Ladybug)]
    [InlineData("Monarch Butterfly", "Insects", "Realistic", BodyKind.Insect, Family.Butterfly)]
    [InlineData("Centipede", "Insects", "Realistic", BodyKind.Insect, Family.Centipede)]
    [InlineData("Chimpunk", "Wild", "Toon", BodyKind.FourLegged, Family.Squirrel)]
    [InlineData("Pangolin", "Wild", "Toon", BodyKind.FourLegged, Family.Canine)]
    [InlineData("Porcupine", "Wild", "Toon", BodyKind.FourLegged, Family.Hedgehog)]
    [InlineData("Mule", "Domestic", "Toon", BodyKind.FourLegged, Family.Donkey)]
    [InlineData("Peacock", "Birds", "Toon", BodyKind.Bird, Family.Peacock)]
    public void Fishes_insects_arachnids_and_toon_animals_take_an_animal_s_body_not_a_person_s(string name, string category, string type, BodyKind kind, Family family)
    {
        var species = StandInBuilder.Build(new StandInModel(name, category, type, [new StandInSkin("x_0", name)], ["Idle"], [])).Species;

        Assert.Equal((kind, family), (species.Kind, species.Family));
    }

    [Theory]
    [InlineData("Ant")]
    [InlineData("Honey Bee")]
    [InlineData("Ladybug")]
    [InlineData("Monarch Butterfly")]
    [InlineData("Spider")]
    [InlineData("Emperor Scorpion")]
    [InlineData("Centipede")]
    [InlineData("Praying Mantis")]
    public void Insects_and_arachnids_stand_on_their_feet_on_the_floor(string name)
    {
        // The lowest vertex may be 0.01 above or below zero, so a body that hovers fails just like
        // one that sinks into the floor.
        Assert.InRange(Build(name).Mesh.Positions.Min(static p => p.Y), -0.01f, 0.01f);
    }

    /// <summary>
    /// Forms cannot be found by a plain text search: "Chicken" begins with "Chick" but is grown,
    /// and "Female" contains "male". Names without a sign of form, such as "Lion", give Grown.
    /// </summary>
    [Theory]
    [InlineData("Lion (Baby)", BodyForm.Baby)]
    [InlineData("Chick", BodyForm.Baby)]
    [InlineData("Chicken", BodyForm.Grown)]
    [InlineData("Lioness", BodyForm.Female)]
    [InlineData("Doe", BodyForm.Female)]
    [InlineData("Boar (Female)", BodyForm.Female)]
    [InlineData("Moose (Male)", BodyForm.Male)]
    [InlineData("Stag", BodyForm.Male)]
    [InlineData("Lion", BodyForm.Grown)]
    public void A_model_s_name_says_its_form(string name, BodyForm form)
    {
        Assert.Equal(form, BodyForms.Of(name));
    }

    /// <summary>
    /// The comparison is strict but relative: the first model may have some shapes in the same
    /// paint, as long as the second has more. Horn stands for antlers and tusks alike, and Dark for
    /// the mane. The last pair compares two animals, not two forms of one.
    /// </summary>
    [Theory]
    [InlineData("Lioness", "Lion", Paint.Dark)]
    [InlineData("Lion (Baby)", "Lion", Paint.Dark)]
    [InlineData("Moose (Female)", "Moose (Male)", Paint.Horn)]
    [InlineData("Doe", "Stag", Paint.Horn)]
    [InlineData("Spotted Deer (Female)", "Spotted Deer (Male)", Paint.Horn)]
    [InlineData("Boar (Female)", "Boar (Male)", Paint.Horn)]
    [InlineData("African Elephant (Baby)", "African Elephant (Male)", Paint.Horn)]
    [InlineData("Seal", "Walrus", Paint.Horn)]
    public void Males_carry_the_mane_antlers_or_tusks_their_kind_has(string without, string with, Paint mark)
    {
        Assert.True(Painted(Build(with), mark) > Painted(Build(without), mark), $"{with} against {without}");
    }

    [Theory]
    [InlineData("African Elephant (Baby)", "African Elephant (Male)")]
    [InlineData("Brown Bear (Baby)", "Brown Bear (Male)")]
    [InlineData("Lion (Baby)", "Lion")]
    [InlineData("Polar Bear (Baby)", "Polar Bear")]
    public void A_baby_is_small_and_round(string baby, string grown)
    {
        // Height is the highest point alone, which takes the feet to be at zero. Length is the
        // full extent along Z.
        static (float Height, float Length) Size(StandIn standIn) =>
            (standIn.Mesh.Positions.Max(static p => p.Y), standIn.Mesh.Positions.Max(static p => p.Z) - standIn.Mesh.Positions.Min(static p => p.Z));
        var (small, big) = (Size(Build(baby)), Size(Build(grown)));

        Assert.InRange(small.Height / big.Height, 0.3f, 0.8f);
        // Roundness is length divided by height. A baby 0.6 high and 0.6 long gives 1.0, a grown
        // animal 1.0 high and 1.5 long gives 1.5, and that pair would pass.
        Assert.True(small.Length / small.Height < big.Length / big.Height, $"{small} against {big}");
    }

    [Fact]
    public void Skins_are_coloured_as_their_names_say()
    {
        // The order matters below: palette 0 is Brown, 1 is Pink Tint and 2 is Grey.
        var elephant = Build("African Elephant (Female)", "African Elephant (Female) - Brown", "African Elephant (Female) - Pink Tint", "African Elephant (Female) - Grey");
        var rat = Build("Rat", "Rat - Brown", "Rat - Hairless");
        // The first skin repeats the model's name and so names no colour, which makes it the
        // reference for the dirty one.
        var buffalo = Build("African Buffalo", "African Buffalo", "African Buffalo - Dirty");
        var (grey, tinted, hairless) = (elephant.Palettes[2].Coat, elephant.Palettes[1].Coat, rat.Palettes[1].Coat);

        // The tint must add between 0.03 and 0.25 of red to the grey coat, enough to be seen
        // without turning the elephant fully pink.
        Assert.InRange(tinted.X - grey.X, 0.03f, 0.25f);
        Assert.True(tinted.X > tinted.Y && tinted.X < 0.85f, $"{tinted}");
        // Bare skin must have more than 0.85 red, while the tinted coat above must stay below
        // that, so the two pinks cannot fall together.
        Assert.True(hairless.X > 0.85f && hairless.X > hairless.Y && hairless.Y > 0.6f, $"{hairless}");
        Assert.NotEqual(buffalo.Palettes[0].Coat, buffalo.Palettes[1].Coat);
        // Red may equal blue but not fall below it, so dirt cannot turn the coat bluish.
        Assert.True(buffalo.Palettes[1].Coat.X >= buffalo.Palettes[1].Coat.Z, $"{buffalo.Palettes[1].Coat}");
    }
}
