using Quorin.Seed.Bodies;
using Quorin.Seed.Builder;
using Quorin.Seed.Meshing;
using Quorin.Seed.Shapes;

namespace Quorin.Seed;

/// <summary>Builds a record's stand-in: the species and form from its words, the body plan, the mesh once, and each skin's palette.</summary>
public static class StandInBuilder
{
    public static StandIn Build(StandInModel model)
    {
        var species = FaceFilterSpecies.Applies(model) ? FaceFilterSpecies.For(model)
            : FoodSpecies.Applies(model) ? FoodSpecies.For(model)
            : SpeciesTable.For(model);
        var look = species.Kind == BodyKind.FaceFilter ? Look.Natural : Looks.Of(model);
        var plan = BodyPlans.For(species, BodyForms.Of(model.Name));
        Stylised.Apply(plan, look);
        if (model.CommonBundles.Contains(BuilderBundles.Faces))
        {
            // The face slot's pictures draw the eyes.
            plan.RemoveShapes(static s => s.Paint is Paint.Eye or Paint.EyeWhite);
        }
        var palettes = Enumerable.Range(0, Math.Max(model.Skins.Count, 1))
            .Select(i => Stylised.Colours(model.Skins.Count == 0 ? species.Palette : SkinPalettes.For(species, model, i), look)).ToArray();
        var mesh = look == Look.Faceted ? BodyMesher.Build(plan, palettes[0], BodyMesher.FacetBudget).Faceted() : BodyMesher.Build(plan, palettes[0]);
        return new StandIn(model, species, mesh, palettes, species.Family == Family.Puppet ? PuppetFaceShapes.For(mesh) : []);
    }
}
