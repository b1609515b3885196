namespace QuorinAR.Tests.content;

/// <summary>Checks on description records that hold prose alone.</summary>
public static class ProseTexts
{
    /// <summary>Prose records: info and facts blank, no status, two paragraphs within the range and no other tag, none alike.</summary>
    public static void AssertProse(IReadOnlyCollection<ModelDescWindowInfo> descriptions, int shortest, int longest)
    {
        Assert.All(descriptions, d => Assert.Equal(("blank", "blank", ""), (d.i, d.f, d.cS)));
        Assert.All(descriptions, d => Assert.InRange(d.d!.Length, shortest, longest));
        Assert.All(descriptions, d => Assert.Equal(2, d.d!.Split("<br><br>").Length));
        Assert.All(descriptions, d => Assert.DoesNotContain("<", d.d!.Replace("<br><br>", "", StringComparison.Ordinal), StringComparison.Ordinal));
        Assert.Equal(descriptions.Count, descriptions.Select(static d => d.d).Distinct().Count());
    }
}
