using System.Numerics;
using Quorin.Seed.Builder;
using Quorin.Seed.Meshing;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Tests;

public sealed class BuilderCharacterTests
{
    private static StandIn Build(string name, params string[] commons) =>
        StandInBuilder.Build(new StandInModel(name, "Builder", "T. Builder", [new StandInSkin("x_0", name)], ["Idle"], commons));

    [Theory]
    [InlineData("Bear")]
    [InlineData("Frog")]
    [InlineData("Monkey")]
    public void A_character_with_the_face_slot_wears_the_face_picture_over_the_front_of_its_head_instead_of_its_own_eyes(string name)
    {
        var standIn = Build(name, BuilderBundles.Faces, BuilderBundles.Items, "toon_common");
        var body = standIn.Mesh;
        var (mesh, colours) = BuilderCharacter.WithFace(standIn, 0);
        var (_, centre, _) = BuilderCharacter.Head(body.Plan);

        // The painted eyes must be gone, or they would show together with those of the picture.
        Assert.DoesNotContain(body.Plan.Shapes, static s => s.Paint is Paint.Eye or Paint.EyeWhite);
        Assert.True(mesh.Positions.Length > body.Positions.Length);
        // The picture's vertices follow the body's, so skipping the body leaves only them. A ray
        // outward from the head's centre must meet no more body, or the picture would be partly
        // buried.
        Assert.All(mesh.Positions.Skip(body.Positions.Length), p => Assert.Empty(MeshRays.Hits(body, p, Vector3.Normalize(p - centre))));
        Assert.Contains(colours.Skip(body.Positions.Length), static c => c.X < 0.2f);
    }

    [Fact]
    public void A_character_without_the_face_slot_keeps_its_own_eyes_and_shows_its_body_alone()
    {
        var standIn = Build("Whale", "toon_common", BuilderBundles.Items);

        Assert.Contains(standIn.Mesh.Plan.Shapes, static s => s.Paint == Paint.Eye);
        Assert.Same(standIn.Mesh, BuilderCharacter.WithFace(standIn, 0).Mesh);
    }
}
