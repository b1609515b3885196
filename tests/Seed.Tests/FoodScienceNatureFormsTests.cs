/*
 * Checks which body kind and shape family the builder picks for foods, organs, planets and
 * flowers, and how it colours them. Each test sends a name, category and type through Build, then
 * reads the resulting species, palettes or mesh plan. No picture is rendered: plates and stands
 * are found among the plan's shapes by paint and height.
 */
using Quorin.Seed.Bodies;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Tests;

public sealed class FoodScienceNatureFormsTests
{
    /// <summary>
    /// Gives each skin the model's own name and a numbered id, x_0, x_1 and so on. Skins made here
    /// therefore differ only in id and place, which matters where their colours are compared.
    /// </summary>
    private static StandIn Build(string name, string category, string type, int skins = 1) =>
        StandInBuilder.Build(new StandInModel(name, category, type, [.. Enumerable.Range(0, skins).Select(i => new StandInSkin($"x_{i}", name))], ["Idle"], []));

    /// <summary>Each model takes its own shape by its name, whatever other thing a word of the name says.</summary>
    [Theory]
    [InlineData("Dragon Fruit", "Fruits", "Food", BodyKind.Food, Family.Egg)]
    [InlineData("Blueberry", "Fruits", "Food", BodyKind.Food, Family.Berries)]
    [InlineData("Pineapple", "Fruits", "Food", BodyKind.Food, Family.Pineapple)]
    [InlineData("Avocado", "Fruits", "Food", BodyKind.Food, Family.Avocado)]
    [InlineData("Cauliflower", "Vegetables", "Food", BodyKind.Food, Family.Berries)]
    [InlineData("Egg Plant", "Vegetables", "Food", BodyKind.Food, Family.Egg)]
    [InlineData("Corn", "Vegetables", "Food", BodyKind.Food, Family.CornCob)]
    [InlineData("Baguette", "Breads", "Food", BodyKind.Food, Family.Baguette)]
    [InlineData("Cherry Pie", "Pastries", "Food", BodyKind.Food, Family.Pie)]
    [InlineData("Eclair Mocha", "Pastries", "Food", BodyKind.Food, Family.Eclair)]
    [InlineData("Frosty Chocolate Donut", "Pastries", "Food", BodyKind.Food, Family.Donut)]
    [InlineData("Pink Gummy Bear", "Candy", "Food", BodyKind.Food, Family.GummyBear)]
    [InlineData("Lolly Lollipop Lick Stick", "Candy", "Food", BodyKind.Food, Family.Lollipop)]
    [InlineData("Cola Bottle Brown", "Candy", "Food", BodyKind.Food, Family.Bottle)]
    [InlineData("Burger", "Fast Food", "Food", BodyKind.Food, Family.Burger)]
    [InlineData("French Fries", "Fast Food", "Food", BodyKind.Food, Family.Fries)]
    [InlineData("Coke", "Fast Food", "Food", BodyKind.Food, Family.Drink)]
    [InlineData("Ramen", "Japanese", "Food", BodyKind.Food, Family.Bowl)]
    [InlineData("Onigiri", "Japanese", "Food", BodyKind.Food, Family.Onigiri)]
    [InlineData("Brain", "Human Body", "Science", BodyKind.Organ, Family.Brain)]
    [InlineData("Heart", "Human Body", "Science", BodyKind.Organ, Family.Heart)]
    [InlineData("Lungs", "Human Body", "Science", BodyKind.Organ, Family.Lungs)]
    [InlineData("Teeth", "Human Body", "Science", BodyKind.Organ, Family.Teeth)]
    [InlineData("Sun", "Solar System", "Science", BodyKind.Planet, Family.Sun)]
    [InlineData("Saturn", "Solar System", "Science", BodyKind.Planet, Family.RingedPlanet)]
    [InlineData("Moon", "Solar System", "Science", BodyKind.Planet, Family.Moon)]
    [InlineData("Barberton Daisy", "Flowers", "Nature", BodyKind.Flower, Family.Flower)]
    [InlineData("Calla Lily", "Flowers", "Nature", BodyKind.Flower, Family.Trumpet)]
    [InlineData("Mophead Hydrangea", "Flowers", "Nature", BodyKind.Flower, Family.FloretBall)]
    [InlineData("Cockscomb", "Flowers", "Nature", BodyKind.Flower, Family.Crest)]
    [InlineData("Summer Lilac", "Flowers", "Nature", BodyKind.Flower, Family.Spike)]
    public void Each_model_takes_its_own_shape(string name, string category, string type, BodyKind kind, Family family)
    {
        var species = Build(name, category, type).Species;

        // Kind and family are compared as one pair, so a failing row shows both. "Pink Gummy Bear"
        // must be a Food and a GummyBear, and "Egg Plant" a Food of the Egg family.
        Assert.Equal((kind, family), (species.Kind, species.Family));
    }

    [Theory]
    [InlineData("Uranus", "Neptune")]
    [InlineData("Blueberry", "Cranberry")]
    [InlineData("Calla Lily", "China Rose")]
    public void Bodies_and_foods_of_one_shape_wear_their_own_colours(string first, string second)
    {
        // Only the first name picks the category and type, and both models are built with them, so
        // the two names of a row must belong together. Blueberry matches neither special case and
        // falls through to fruits; a pair from another category needs a case of its own.
        var (category, type) = first is "Uranus" ? ("Solar System", "Science") : first is "Calla Lily" ? ("Flowers", "Nature") : ("Fruits", "Food");

        Assert.NotEqual(Build(first, category, type).Species.Palette.Coat, Build(second, category, type).Species.Palette.Coat);
    }

    [Fact]
    public void Foods_stand_on_a_plate_and_organs_on_a_stand_and_the_skins_of_one_food_differ_in_colour()
    {
        var avocado = Build("Avocado", "Fruits", "Food", skins: 4);
        var heart = Build("Heart", "Human Body", "Science");

        // A plate or stand is recognised as a Horn-painted shape whose point A lies lower than
        // 0.05. Changing that paint, or raising the base, breaks this check even if the model
        // still looks right.
        Assert.Contains(avocado.Mesh.Plan.Shapes, static s => s.Paint == Paint.Horn && s.A.Y < 0.05f);
        Assert.Contains(heart.Mesh.Plan.Shapes, static s => s.Paint == Paint.Horn && s.A.Y < 0.05f);
        // The four skins share one name, so the builder has to draw four different coats from
        // their ids or places alone.
        Assert.Equal(4, avocado.Palettes.Select(static p => p.Coat).Distinct().Count());
    }
}
