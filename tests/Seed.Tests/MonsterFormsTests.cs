/*
 * Checks the anatomy, features, faces and skin colours of monsters, horror figures and props. The
 * tests build a model and count the bones of a role or the shapes of a paint in its plan, so a
 * change to how a creature is put together shows up as a changed number. Expected counts are
 * exact, not minimums. The dragon test makes its own model because it needs two skins side by
 * side.
 */
using Quorin.Seed.Bodies;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Tests;

public sealed class MonsterFormsTests
{
    /// <summary>
    /// Without a skin name the model's own name is used, so a name that says a face or colour
    /// reaches the builder both ways.
    /// </summary>
    private static StandIn Build(string name, string category, string type, string? skin = null) =>
        StandInBuilder.Build(new StandInModel(name, category, type, [new StandInSkin("x_0", skin ?? name)], ["Idle"], []));

    private static int Bones(StandIn standIn, BoneRole role) => standIn.Mesh.Plan.Bones.Count(b => b.Role == role);

    private static int Painted(StandIn standIn, Paint paint) => standIn.Mesh.Plan.Shapes.Count(s => s.Paint == paint);

    /// <summary>What the stories give each creature: its heads, eyes (the reaper's are dark hollows), legs, wings and links of tail or tentacle.</summary>
    [Theory]
    [InlineData("Cyclops", "Mythology", "Mythology", Family.Cyclops, 1, 1, 2, 0, 0)]
    [InlineData("Hydra", "Mythology", "Monsters", Family.Hydra, 5, 10, 4, 0, 2)]
    [InlineData("Cerberus", "Mythology", "Monsters", Family.Cerberus, 3, 6, 4, 0, 2)]
    [InlineData("Centaur", "Mythology", "Monsters", Family.Centaur, 1, 2, 4, 0, 2)]
    [InlineData("Pegasus", "Mythology", "Monsters", Family.Pegasus, 1, 2, 4, 2, 2)]
    [InlineData("Griffon", "Mythology", "Mythology", Family.Griffon, 1, 2, 4, 2, 2)]
    [InlineData("Kraken", "Mythology", "Monsters", Family.Kraken, 0, 2, 0, 0, 24)]
    [InlineData("Dragonkin", "Dragons", "Monsters", Family.Dragon, 1, 2, 4, 2, 3)]
    [InlineData("Wyvern", "Dragons", "Monsters", Family.Wyvern, 1, 2, 2, 2, 3)]
    [InlineData("Chinese Dragon", "Dragons", "Monsters", Family.SerpentDragon, 1, 2, 4, 0, 6)]
    [InlineData("Sea Dragon", "Dragons", "Monsters", Family.SeaDragon, 1, 2, 0, 0, 6)]
    [InlineData("Mouse Dragon", "Dragons", "Monsters", Family.MouseDragon, 1, 2, 4, 2, 2)]
    [InlineData("Devil", "Horror", "Horror", Family.Horned, 1, 2, 2, 0, 3)]
    [InlineData("Reaper", "Horror", "Horror", Family.Reaper, 1, 0, 2, 0, 0)]
    [InlineData("Vampire", "Horror", "Horror", Family.Caped, 1, 2, 2, 0, 0)]
    [InlineData("Wendigo", "Horror", "Horror", Family.Antlered, 1, 2, 2, 0, 0)]
    public void Each_creature_takes_the_build_its_story_gives_it(string name, string category, string type, Family family, int heads, int eyes, int legs, int wings, int links)
    {
        var standIn = Build(name, category, type);

        Assert.Equal(family, standIn.Species.Family);
        // Both kinds of thigh count as legs, and links counts Tail bones, which tentacles also
        // use: the Kraken has 24 of them and no Head bone, yet two eyes. Comparing all five
        // numbers as one tuple shows the whole build when a row fails.
        Assert.Equal(
            (heads, eyes, legs, wings, links),
            (Bones(standIn, BoneRole.Head), Painted(standIn, Paint.Eye), Bones(standIn, BoneRole.Thigh) + Bones(standIn, BoneRole.SplayedThigh), Bones(standIn, BoneRole.Wing), Bones(standIn, BoneRole.Tail)));
    }

    [Theory]
    [InlineData("Reaper", Paint.Light, 4)]
    [InlineData("Vampire", Paint.Accent, 2)]
    [InlineData("Wendigo", Paint.Horn, 11)]
    [InlineData("Devil", Paint.Horn, 2)]
    public void Horror_figures_carry_their_features_a_scythe_a_cape_s_collar_antlers_and_horns(string name, Paint feature, int count)
    {
        var standIn = Build(name, "Horror", "Horror");

        // Counts shapes, not whole features: the Wendigo's antlers come to 11 Horn shapes and the
        // Devil's horns to 2.
        Assert.Equal(count, Painted(standIn, feature));
        // The Reaper and the Vampire have one Cloth bone each; the other rows must have none.
        Assert.Equal(name is "Reaper" or "Vampire" ? 1 : 0, Bones(standIn, BoneRole.Cloth));
    }

    [Theory]
    [InlineData("Pumpkin - Grin", "Pumpkin - Grin 3", Family.Pumpkin, Expression.Open)]
    [InlineData("Pumpkin - Happy", "Pumpkin - Happy 1", Family.Pumpkin, Expression.Smile)]
    [InlineData("Pumpkin - Sad", "Pumpkin - Sad 1", Family.Pumpkin, Expression.Sad)]
    [InlineData("Pumpkin - Skeleton", "Pumpkin - Skeleton", Family.SkullPumpkin, Expression.Smile)]
    public void Each_pumpkin_is_carved_with_its_face_eyes_nose_and_a_mouth(string name, string skin, Family family, Expression face)
    {
        var standIn = Build(name, "Props", "Monsters", skin);

        Assert.Equal((BodyKind.Monster, family, face), (standIn.Species.Kind, standIn.Species.Family, standIn.Species.Expression));
        // Two eyes, one nose and seven shapes for the mouth make 10. The sum holds for every
        // expression, so faces may differ in the placing of these shapes but not in their number.
        Assert.Equal(2 + 1 + 7, Painted(standIn, Paint.Dark));
    }

    [Fact]
    public void The_faces_of_the_pumpkins_differ_and_the_cauldron_stands_on_three_feet()
    {
        // Collects the Dark shapes of each face; ToList builds them once, before they are
        // compared.
        var faces = new[] { "Grin", "Happy", "Sad", "Skeleton" }.Select(face => Build("Pumpkin - " + face, "Props", "Monsters").Mesh.Plan.Shapes.Where(s => s.Paint == Paint.Dark).ToList()).ToList();
        var cauldron = Build("Cauldron", "Props", "Monsters");

        // Lists compare by reference and would always look distinct. Writing each face's positions
        // and sizes into one string compares them by value, so two pumpkins carved alike would
        // leave fewer than four.
        Assert.Equal(4, faces.Select(shapes => string.Join(";", shapes.Select(static s => (s.A, s.Size)))).Distinct().Count());
        Assert.Equal((Family.Cauldron, 5), (cauldron.Species.Family, Painted(cauldron, Paint.Dark)));
    }

    [Theory]
    [InlineData("Dragonkin", "Dragonkin - Lava", "Dragonkin - Ice")]
    [InlineData("Elemental Dragon", "Elemental Dragon - Crystal", "Elemental Dragon - Nature")]
    [InlineData("Dragonide", "Dragonide - Green", "Dragonide - Dark Green")]
    public void Dragon_skins_take_the_colour_their_name_says(string name, string first, string second)
    {
        var standIn = StandInBuilder.Build(new StandInModel(name, "Dragons", "Monsters", [new StandInSkin("x_0", first), new StandInSkin("x_1", second)], ["Idle"], []));

        // The two skins must differ from each other. In the last row one name contains the other,
        // so a search that stopped at "Green" would give both skins the same coat.
        Assert.NotEqual(standIn.Palettes[0].Coat, standIn.Palettes[1].Coat);
        // The first skin must also leave the species' own coat, which shows that its name took
        // effect.
        Assert.NotEqual(standIn.Species.Palette.Coat, standIn.Palettes[0].Coat);
    }
}
