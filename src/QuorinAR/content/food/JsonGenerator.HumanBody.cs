public sealed partial class JsonGenerator
{
    /// <summary>
    /// The science "Human Body" category: organs and organ groups, the brain and the heart with a second skin that
    /// has no description; the second heart needs no shared bundle.
    /// </summary>
    public ARModelCtgJson HumanBody()
    {
        const double Time = 20221006124513;
        const string Organs = "human_organs_common", Mouth = "mouth_common";
        return TableCategory.Of(CatalogueRows.Category("Human Body", 20221206124513, []), new CategoryDescriptions(mDWIL, "HumanBody"),
            new("brain", Time, 0, 5) { Bundle = Organs },
            new("diaphragm", Time, 5) { Bundle = Organs },
            new("digestive_system", Time, 10) { Bundle = Organs },
            new("gums", Time, 0) { Bundle = Mouth },
            new("heart", Time, 0, 5) { Bundle = Organs, BundledSkins = 1 },
            new("human_organ_system", Time, 10) { Bundle = Organs },
            new("kidney", Time, 5) { Bundle = Organs },
            new("lungs", Time, 5) { Bundle = Organs },
            new("mouth", Time, 5) { Bundle = Mouth },
            new("teeth", Time, 0) { Bundle = Mouth },
            new("tongue", Time, 0) { Bundle = Mouth });
    }
}
