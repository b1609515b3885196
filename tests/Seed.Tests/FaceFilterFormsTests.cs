using System.Numerics;
using Quorin.Seed.Bodies;
using Quorin.Seed.Meshing;
using Quorin.Seed.Rig;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Tests;

public sealed class FaceFilterFormsTests
{
    private static StandIn Build(string name, string category, string type = "Face Filters", string id = "x_0") =>
        StandInBuilder.Build(new StandInModel(name, category, type, [new StandInSkin(id, name)], ["Idle"], []));

    /// <summary>
    /// Category, id and name decide together: "Bear" under Heads is a head, "Bear Hat" under
    /// Wearables a hat. "Walrus" and "Captain" say nothing of a moustache, which only their ids
    /// reveal.
    /// </summary>
    [Theory]
    [InlineData("Pirate Hat", "Wearables", "x_0", Family.Hat)]
    [InlineData("Fedora Hat", "Wearables", "x_0", Family.Hat)]
    [InlineData("King Crown", "Wearables", "x_0", Family.Crown)]
    [InlineData("Princess Tiara", "Wearables", "x_0", Family.Crown)]
    [InlineData("3d Glasses", "Wearables", "x_0", Family.Glasses)]
    [InlineData("Walrus", "Wearables", "ff_moustache_walrus_0", Family.Moustache)]
    [InlineData("Captain", "Wearables", "ff_moustache_captain_0", Family.Moustache)]
    [InlineData("Japanese Fox Mask", "Wearables", "x_0", Family.Mask)]
    [InlineData("Deer Horn", "Wearables", "x_0", Family.Horns)]
    [InlineData("Bear Hat", "Wearables", "x_0", Family.AnimalHat)]
    [InlineData("Dinosaur Hat", "Wearables", "x_0", Family.AnimalHat)]
    [InlineData("Bear", "Heads", "x_0", Family.AnimalHead)]
    [InlineData("Golden Retriever", "Heads", "x_0", Family.AnimalHead)]
    [InlineData("Spirit Dog", "Interactive", "x_0", Family.Panel)]
    [InlineData("Leshy", "Face Puppet", "x_0", Family.Puppet)]
    public void Face_filters_take_the_form_they_are_worn_as_whatever_animal_their_name_holds(string name, string category, string id, Family family)
    {
        var species = Build(name, category, id: id).Species;

        Assert.Equal((BodyKind.FaceFilter, family), (species.Kind, species.Family));
    }

    [Fact]
    public void Animal_hats_and_heads_wear_their_animal_s_colours_with_ears_and_a_face()
    {
        // The plain bear, with no category, type or skins, is the reference for the colours of
        // both filters.
        var bear = SpeciesTable.For(new StandInModel("Bear", "", "", [], [], []));
        var hat = Build("Bear Hat", "Wearables");
        var head = Build("Bear", "Heads");

        Assert.Equal(bear.Palette.Coat, hat.Species.Palette.Coat);
        Assert.Equal(bear.Palette.Coat, head.Species.Palette.Coat);
        Assert.All(new[] { hat, head }, s => Assert.Equal(2, s.Mesh.Plan.Shapes.Count(static shape => shape.Paint == Paint.Eye)));
        // Some dark part must lie more than one radius below the middle of the face, lower than
        // the wearer's head reaches.
        Assert.Contains(head.Mesh.Plan.Shapes, static shape => shape.Paint == Paint.Dark && shape.A.Y < FaceFilterPlans.Face.Y - FaceFilterPlans.Radius);
    }

    [Theory]
    [InlineData("Bear")]
    [InlineData("Golden Retriever")]
    [InlineData("Cow")]
    public void A_head_is_hollow_and_open_at_the_neck_so_it_goes_over_the_wearer_s_head(string name)
    {
        var mesh = Build(name, "Heads").Mesh;

        // From where the wearer's head is, straight down leaves through the neck, and straight up meets the inner and the outer wall.
        Assert.Empty(MeshRays.Hits(mesh, FaceFilterPlans.Face, -Vector3.UnitY));
        // A solid head would give one hit upwards, where its ray leaves. Two hits prove a wall
        // with a thickness and a hollow inside it.
        Assert.Equal(2, MeshRays.Hits(mesh, FaceFilterPlans.Face, Vector3.UnitY).Count());
        // The neck opening is no open edge: the inner and outer walls join at its rim, so the
        // surface stays closed and in one piece.
        Assert.Equal(0, MeshTopology.OpenEdges(mesh.Indices));
        Assert.Equal(1, MeshTopology.Pieces(mesh.Positions.Length, mesh.Indices));
    }

    [Theory]
    [InlineData("Shock", Expression.Open)]
    [InlineData("Sad", Expression.Sad)]
    [InlineData("Unamused", Expression.Flat)]
    [InlineData("Hearts", Expression.Hearts)]
    [InlineData("Sunglasses", Expression.Shades)]
    [InlineData("Angel", Expression.Angel)]
    [InlineData("Smile", Expression.Smile)]
    public void Emojis_are_round_faces_with_their_expression_under_either_type(string name, Expression expression)
    {
        // The same name is built with the type Emojis and with the default Face Filters, and both
        // must give the same result.
        Assert.All(new[] { Build(name, "Emojis", "Emojis"), Build(name, "Emojis") }, standIn =>
        {
            Assert.Equal((Family.Emoji, expression), (standIn.Species.Family, standIn.Species.Expression));
            // The head must be a sphere: a coat shape centred exactly on the face, with the same
            // radius along all three axes.
            Assert.Contains(standIn.Mesh.Plan.Shapes, static s => s.Paint == Paint.Coat && s.A == FaceFilterPlans.Face && s.Size == new Vector3(FaceFilterPlans.Radius));
        });
    }

    [Fact]
    public void Wearables_sit_where_they_are_worn_on_the_face()
    {
        // Takes the height of each shape's A point, not of the mesh, so the thickness of a shape
        // does not count.
        IEnumerable<float> Heights(string name, string id = "x_0") => Build(name, "Wearables", id: id).Mesh.Plan.Shapes.Select(static s => s.A.Y);
        var eyes = FaceFilterPlans.Face.Y;

        // Even the lowest hat shape must sit more than half a radius above eye height, and even
        // the highest moustache shape below it.
        Assert.True(Heights("Pirate Hat").Min() > eyes + FaceFilterPlans.Radius * 0.5f);
        Assert.True(Heights("Walrus", "ff_moustache_walrus_0").Max() < eyes);
        // The rings must lie further forward than the head's radius, or they would sink into the
        // face.
        Assert.All(Build("Round Glasses", "Wearables").Mesh.Plan.Shapes.Where(static s => s.Kind == ShapeKind.Torus), s => Assert.True(s.A.Z > FaceFilterPlans.Radius));
        // The order of the bones is compared too, not only which roles are present.
        Assert.Equal([BoneRole.Root, BoneRole.Head, BoneRole.Neck, BoneRole.Jaw], Build("Valkyrie", "Face Puppet").Mesh.Plan.Bones.Select(static b => b.Role));
    }
}
