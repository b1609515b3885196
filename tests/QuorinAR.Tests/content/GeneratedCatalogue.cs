/*
 * Runs the generator in the constructor, then reads both written files back, so tests see what was
 * serialised and not the objects in memory. Texts and parsed objects are kept in properties, and
 * Dispose releases the run.
 */
using QuorinAR.Tests.authoring;

namespace QuorinAR.Tests.content;

/// <summary>The main variant's catalogue and description list, generated once and read back from the files written.</summary>
public sealed class GeneratedCatalogue : IDisposable
{
    private readonly GeneratorRun run = new();

    public GeneratedCatalogue()
    {
        run.Generate();
        CatalogueText = File.ReadAllText(run.File("LatestJson.json"));
        DescriptionsText = File.ReadAllText(run.File("out/descWin"));
        Catalogue = CatalogueJson.Read<ARModelTypeJsonList>(CatalogueText)!;
        Descriptions = CatalogueJson.Read<ModelDescWindowInfoList>(DescriptionsText)!;
    }

    public string CatalogueText { get; }

    public string DescriptionsText { get; }

    public ARModelTypeJsonList Catalogue { get; }

    public ModelDescWindowInfoList Descriptions { get; }

    /// <summary>
    /// Relies on Realistic being the first type in the catalogue; Record goes through here, and a
    /// missing or repeated name or id makes Single throw.
    /// </summary>
    public ARModelCtgJson Realistic(string category) => Catalogue.types[0].c.Single(c => c.c == category);

    public ARModelJSON Record(string category, string id) => Realistic(category).m.Single(m => m.id == id);

    public ModelDescWindowInfo Description(string id) => Descriptions.mDWIs.Single(d => d.id == id);

    public void Dispose() => run.Dispose();
}
